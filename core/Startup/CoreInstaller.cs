using Kestrune.Core.Modules;

namespace Kestrune.Core.Startup;

/// <summary>The first module: declares the start signal before any other module binds a chain to it.</summary>
[AutoInstalledModule]
public sealed class CoreInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Core";

    public override Priority Priority => Priority.Highest;

    public override void InstallBindings() => SignalBus.Declare<StartApp>();
}
