/*
 * Draws the icon and name of the current language through the base class, at the start and after
 * each switch, and fires OpenLocalizationSwitchPanel on a click.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Ui;

namespace Kestrune.Data.Localization.Views;

/// <summary>Shows the current language on the button of its object, which opens the language window.</summary>
public sealed class OpenLocalizationSwitchButton : LocalizedView
{
    [Authored]
    private readonly Image icon = null!;

    [Authored]
    private readonly Text languageName = null!;

    private Button button = null!;

    /// <summary>
    /// Has to run before OnStart, which attaches the click handler to this button.
    /// </summary>
    protected override void OnWake() => button = SceneObject.Get<Button>();

    protected override void OnStart()
    {
        base.OnStart();
        button.Clicked += SignalBus.Fire<OpenLocalizationSwitchPanel>;
    }

    protected override void UpdateView()
    {
        icon.Picture = L10n.GetLanguageIcon(L10n.Current);
        languageName.Value = L10n.GetLanguageName(L10n.Current);
    }
}
