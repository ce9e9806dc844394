using Kestrune.Core.Modules;

namespace Kestrune.Services.Analytics;

/// <summary>The module of the analytics hub. Each platform has a module of its own.</summary>
[AutoInstalledModule]
public sealed class AnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Analytics";

    public override Priority Priority => Priority.High;

    public override void InstallBindings() => Container.Bind<Analytics>().AsInterfaces();
}
