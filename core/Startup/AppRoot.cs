using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Startup;

/// <summary>Fixes the run-time settings and starts the application.</summary>
public sealed class AppRoot : Component
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    protected override void OnStart()
    {
        Application.RunInBackground = true;
        Application.TargetFrameRate = 60;
        SceneObject.KeepAcrossScenes();
        signalBus.Fire<StartApp>();
    }
}
