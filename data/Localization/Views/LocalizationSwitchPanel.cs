/*
 * Fills its panel with entries at the start, one for each language that L10n returns, in that
 * order. A click on an entry leads back to SwitchLanguageTo, which changes the language, announces
 * it and closes the window.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Windows;

namespace Kestrune.Data.Localization.Views;

/// <summary>The language window: an entry for each supported language.</summary>
public sealed class LocalizationSwitchPanel : Window
{
    private readonly List<LocalizationItemView> localizationItems = [];

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalizationItemViewFactory itemFactory = null!;

    [Inject]
    private readonly L10n l10n = null!;

    [Authored]
    private readonly SceneObject panel = null!;

    public IReadOnlyList<LocalizationItemView> LocalizationItems => localizationItems;

    public override bool CloseOnBackgroundClick => true;

    public void SwitchLanguageTo(SystemLanguage language)
    {
        // The switch comes before the signal, because the localized views read their texts from
        // L10n again when the signal reaches them.
        l10n.SwitchLanguageTo(language);
        signalBus.Fire(new LocalizationSwitched(language));
        Close();
    }

    protected override void OnStart()
    {
        foreach (var language in l10n.GetSupportedLanguages())
        {
            var item = itemFactory.Create(panel);
            // Each pass has its own language variable, so each entry keeps its own language.
            item.Initialize(language, () => SwitchLanguageTo(language));
            localizationItems.Add(item);
        }
    }
}
