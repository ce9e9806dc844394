using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Startup;

/// <summary>Fixes the run-time settings and starts the application once the container's services have started.</summary>
public sealed class AppRoot : Component
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly Kernel kernel = null!;

    protected override void OnStart()
    {
        Application.RunInBackground = true;
        Application.TargetFrameRate = 60;
        SceneObject.KeepAcrossScenes();
        StartRoutine(StartOnceInitialized());
    }

    // The services are created over a few frames, so that none of those frames is long.
    private IEnumerator<Yield> StartOnceInitialized()
    {
        while (!kernel.IsInitialized)
        {
            yield return Yield.NextFrame;
        }

        signalBus.Fire<StartApp>();
    }
}
