/*
 * Binds the two analytics routers under their interfaces and declares the signal that carries
 * frame statistics from FPSCounter to PerformanceEventsRouter, which neither of them declares for
 * itself.
 */
using Kestrune.Core.Modules;

namespace Velmora.Shell.Analytics;

/// <summary>The module of the routers that all game slots share.</summary>
[AutoInstalledModule]
public sealed class GameAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Game.Analytics";

    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        Container.Bind<GameAnalyticsEventRouter>().AsInterfaces();
        Container.Bind<PerformanceEventsRouter>().AsInterfaces();
        SignalBus.Declare<FPSAnalyzed>();
    }
}
