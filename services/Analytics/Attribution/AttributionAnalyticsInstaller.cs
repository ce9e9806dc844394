using Kestrune.Core.Modules;
using Kestrune.Data.Identity;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>The module of the install-attribution platform.</summary>
[AutoInstalledModule]
public sealed class AttributionAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Analytics.Attribution";

    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.BindFromHost<IAttributionService>();
        Container.Bind<AttributionPlatform>().As<IAnalyticsPlatform>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (AttributionSettings.Find() is not { } settings)
        {
            yield return ModuleVerificationResult.HasError("The attribution settings are missing.");
        }
        else if (!settings.Validate())
        {
            yield return ModuleVerificationResult.HasErrors(
                ["Configuration parameters of the attribution service are missing.", "The developer key is missing."]);
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly IAttributionService service = null!;

        [Inject]
        private readonly ResettableDeviceId deviceId = null!;

        [Inject]
        private readonly Container container = null!;

        public void Prepare() => Log.Guard(Start);

        private void Start()
        {
            if (AttributionSettings.Find() is not { } settings || !settings.Validate())
            {
                return;
            }

            var callbacks = new SceneObject("AttributionObject").Add(container.Create<AttributionCallbacks>());
            service.SetVerbose(settings.IsDebugLog);
            service.Configure(settings.DeveloperKey, settings.IosAppId, callbacks);
            service.Identify(deviceId.Value);
            service.Start();
        }
    }
}
