/*
 * Binds the mediation classes to the advertising interfaces on mobile platforms, reports problems
 * in the settings, and adds a debug option that opens the service's own debugger.
 */
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Engine.Injection;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The module that serves the advertiser from the mediation service.</summary>
[AutoInstalledModule]
public sealed class MediationAdsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Advertising.Mediation";

    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.BindFromHost<IMediationService>();
        Container.Bind<MediationAdStatus>();
        // Bound as itself as well, because the providers take the concrete class to call Track,
        // while listeners need only IRevenueEventTracker.
        Container.Bind<MediationRevenueTracker>().AsInterfaces().AsSelf();
        Container.Bind<MediationInitializer>().As<IAdPlatformInitializer>();
        // Each provider is needed under two interfaces: IAdProvider, through which
        // MediationInitializer starts it, and the one for its own format.
        Container.Bind<MediationInterstitialProvider>().AsInterfaces();
        Container.Bind<MediationRewardedProvider>().AsInterfaces();
        Container.Bind<MediationBannerProvider>().AsInterfaces();
    }

    /// <summary>
    /// A missing asset gives a single error; otherwise the result is whatever FindProblems yields,
    /// which may be nothing.
    /// </summary>
    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => MediationSettings.Find()?.FindProblems()
        ?? [ModuleVerificationResult.HasError("The mediation settings are missing: mediation will not work.")];

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly DebugOptionsRouter debugOptionsRouter = null!;

        [Inject]
        private readonly IMediationService service = null!;

        public void Prepare() => debugOptionsRouter.AddOption(new InvokableOption
        {
            Name = "Mediation SDK Debugger",
            InvocationsList = [new("Open SDK Debugger", service.OpenDebugger)],
        });
    }
}
