/*
 * Binds the texts, their settings and the factory of the language window's entries, and links the
 * signal that asks for the window to the command that opens it. FindModuleErrors reports a missing
 * settings asset or text table. The initializer then loads the texts and publishes L10n for static
 * code.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Data.Localization;
using Kestrune.Data.Localization.Views;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Modules;

/// <summary>The module of the localized texts and the language window.</summary>
[AutoInstalledModule]
public sealed class LocalizationInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Localization";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<L10n>();
        Container.Bind<LocalizationSettings>().FromResourceSettings();
        Container.Bind<LocalizationItemViewFactory>();
        SignalBus.Declare<OpenLocalizationSwitchPanel>();
        SignalBus.Declare<LocalizationSwitched>();
        Container.BindSignalToCommand<OpenLocalizationSwitchPanel>().To<OpenLocalizationSwitchPanelCommand>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (LocalizationSettings.Load() is null)
        {
            yield return ModuleVerificationResult.HasError(
                "Please, add LocalizationSettings asset to Resources/Settings via Create menu (Kestrune/Settings/Localization)");
        }

        // Catches both a missing asset and one with empty text, as the null-conditional access
        // turns the first into null.
        if (string.IsNullOrEmpty(Resources.Find<TextAsset>(L10n.LockitName)?.Text))
        {
            yield return ModuleVerificationResult.HasError(
                "Can not load Localization Kit file. Ensure that you have Lockit.csv file under Resources folder");
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        public L10n L10n { get; set; } = null!;

        public void Prepare()
        {
            // Initialize goes before PrepareLocalization, and the static property is set last, so
            // code that reads it does not get an L10n that is still unprepared. Until then
            // LocalizedExtensions.L10n throws, and so does ToReadableFormat, which uses it.
            L10n.Initialize();
            L10n.PrepareLocalization();
            LocalizedExtensions.L10n = L10n;
        }
    }
}
