/*
 * Shows a language's name and icon, and runs the action given to Initialize when its button is
 * clicked.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Kestrune.Data.Localization.Views;

/// <summary>One entry of the language window.</summary>
public sealed class LocalizationItemView : Component
{
    [Inject]
    private readonly L10n l10n = null!;

    [Authored]
    private readonly Image image = null!;

    [Authored]
    private readonly Text nameText = null!;

    private Button button = null!;

    public Action? SwitchToAction { get; private set; }

    /// <summary>
    /// May run before or after OnStart: the click handler reads SwitchToAction at the moment of the
    /// click, and a click before this call does nothing. A second call replaces the action.
    /// </summary>
    public void Initialize(SystemLanguage language, Action switchLanguage)
    {
        nameText.Value = l10n.GetLanguageName(language);
        image.Picture = l10n.GetLanguageIcon(language);
        SwitchToAction = switchLanguage;
    }

    protected override void OnWake() => button = SceneObject.Get<Button>();

    protected override void OnStart() => button.Clicked += () => SwitchToAction?.Invoke();
}
