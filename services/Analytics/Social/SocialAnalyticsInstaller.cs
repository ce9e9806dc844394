using Kestrune.Core.Modules;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Analytics.Social;

/// <summary>The module of the social platform.</summary>
[AutoInstalledModule]
public sealed class SocialAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Analytics.Social";

    public override Priority Priority => Priority.High;

    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.BindFromHost<ISocialService>();
        Container.Bind<SocialPlatform>().As<IAnalyticsPlatform>();
        SignalBus.Declare<SocialIdReceived>();
        SignalBus.Declare<SocialSdkInitialized>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (Application.Host.FindService<ISocialService>() is not { HasValidAppId: true })
        {
            yield return ModuleVerificationResult.HasError("The social platform has no valid app id.");
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly ISocialService service = null!;

        [Inject]
        private readonly SignalBus signalBus = null!;

        public void Prepare() => Log.Guard(Start);

        private void Start()
        {
            if (service.HasValidAppId && !(service.IsStarted && TryAnnounceUser()))
            {
                service.Start(() => Log.Guard(OnStartCompleted));
            }
        }

        private void OnStartCompleted()
        {
            if (!service.IsStarted)
            {
                return;
            }

            service.AnnounceLaunch();
            TryAnnounceUser();
            signalBus.Fire<SocialSdkInitialized>();
        }

        private bool TryAnnounceUser()
        {
            if (service.SignedInUserId is not { } userId)
            {
                return false;
            }

            signalBus.Fire(new SocialIdReceived(userId));
            return true;
        }
    }
}
