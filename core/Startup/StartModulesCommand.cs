using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Core.Startup;

/// <summary>Injects and runs every module's start step. The first that fails stops the start-up.</summary>
public sealed class StartModulesCommand : Command
{
    [Inject]
    public ContextInstallersHolder ContextInstallersHolder { get; set; } = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    public override async Task Execute()
    {
        try
        {
            foreach (var initializer in ContextInstallersHolder.ModuleInitializers)
            {
                // A step at a time, so that the loading window goes on moving while the modules start.
                await FrameBudget.NextFrameIfSpent();
                Container.Inject(initializer);
                initializer.Prepare();
            }
        }
        catch
        {
            Log.Error("<color=red>Error occured while starting game modules :( See the next error log for details</color>");
            throw;
        }
    }
}
