using Kestrune.Core.Modules;

namespace Kestrune.Core.Utils;

/// <summary>The module of the shared routine runner and the application events.</summary>
[AutoInstalledModule]
public sealed class UtilsInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Utils";

    public override void InstallBindings()
    {
        Container.Bind<CoroutineProvider>().As<ICoroutineProvider>().FromNewObject();

        // Eager, so that the log shows pauses and the quit even while nobody subscribes.
        Container.Bind<ApplicationEventsTracker>().As<IApplicationEventsTracker>().FromNewObject().Eager();
    }
}
