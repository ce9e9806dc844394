/*
 * Binds the advertiser, its capping rules, history, clock and removal flag to the interfaces
 * through which they are injected, and declares the signals that Advertiser fires. The nested
 * Initializer works on the bound objects afterwards and adds the debug options for interstitials
 * and the banner.
 */
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Engine.Injection;
using Kestrune.Services.Advertising.Capping;

namespace Kestrune.Services.Advertising.Facade;

/// <summary>The module of the advertiser and its rules. Another module must bind the providers.</summary>
[AutoInstalledModule]
public sealed class AdvertisingInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Advertising";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        // Not by all its interfaces: the provider interfaces among them belong to the network's adapter.
        Container.Bind<Advertiser>().As<IAdvertiser>().As<IInitializable>();
        // Qualified to keep it apart from the System.TimeProvider of .NET.
        Container.Bind<Capping.TimeProvider>().As<ITimeProvider>();
        Container.Bind<AdDisabler>().AsInterfaces();
        // Advertiser writes this history and AdCapping reads it, so both must be given the same
        // object.
        Container.Bind<AdsInfoProvider>().As<IAdsInfoProvider>();
        Container.Bind<AdCapping>().As<IAdCapping>();
        // Both interfaces must lead to one object, as Toggle and ApplyDefault set what IsAvailable
        // reads.
        Container.Bind<InterstitialsAvailabilityController>().AsInterfaces();

        // Keep this list in step with the signals fired in Advertiser.
        SignalBus.Declare<RewardedAdWatched>();
        SignalBus.Declare<RewardedAdRequested>();
        SignalBus.Declare<RewardedAdStarted>();
        SignalBus.Declare<InterstitialAdWatched>();
        SignalBus.Declare<InterstitialAdStarted>();
        SignalBus.Declare<InterstitialAdRequested>();
        SignalBus.Declare<BannerRequested>();
        SignalBus.Declare<BannerStarted>();
        SignalBus.Declare<BannerWatched>();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly DebugOptionsRouter debugOptionsRouter = null!;

        [Inject]
        private readonly IInterstitialsAvailabilityController availability = null!;

        [Inject]
        private readonly IAdvertiser advertiser = null!;

        public void Prepare()
        {
            // Toggle marks the switch as set by a tester, so after its first call the configured
            // value no longer counts.
            debugOptionsRouter.AddOption(new ToggleOption
            {
                Name = "Interstitials enabled",
                Default = true,
                OnValueChanged = availability.Toggle,
            });
            // Goes through the advertiser and not the provider, so showing the banner here still
            // fires the signals and respects the removal flag.
            debugOptionsRouter.AddOption(new InvokableOption
            {
                Name = "Ad banner control",
                InvocationsList = [new("Show banner", advertiser.ShowBanner), new("Hide banner", advertiser.HideBanner)],
            });
        }
    }
}
