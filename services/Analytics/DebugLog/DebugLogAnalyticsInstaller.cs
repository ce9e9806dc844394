using Kestrune.Core.Modules;

namespace Kestrune.Services.Analytics.DebugLog;

/// <summary>The module that shows analytics events in the log of a debug build.</summary>
[AutoInstalledModule]
public sealed class DebugLogAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Analytics.DebugLog";

    public override BuildType SupportedBuildType => BuildType.Debug;

    public override void InstallBindings() => Container.Bind<DebugLogAnalyticsPlatform>().As<IAnalyticsPlatform>();
}
