using Kestrune.Core.Modules;
using Kestrune.Data.Identity;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Analytics.Mobile;

/// <summary>The module of the mobile-analytics platform.</summary>
[AutoInstalledModule]
public sealed class MobileAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Analytics.MobileAnalytics";

    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.BindFromHost<IMobileAnalyticsService>();
        Container.Bind<MobileAnalyticsPlatform>().As<IAnalyticsPlatform>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (!MobileAnalyticsIoWorker.ConfigurationFileExists)
        {
            yield return ModuleVerificationResult.HasError(
                $"The resource {MobileAnalyticsIoWorker.ResourceName} is missing: the mobile backend will not work properly.");
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly IMobileAnalyticsService service = null!;

        [Inject]
        private readonly ResettableDeviceId deviceId = null!;

        public void Prepare() => Log.Guard(Start);

        private void Start()
        {
            service.Identify(deviceId.Value);
            service.DescribeUser("build_is_debug", BuildInfo.IsDebug ? bool.TrueString : bool.FalseString);
            service.SendEvent(StandardNames.AppOpenEvent, new Dictionary<string, object>());
        }
    }
}
