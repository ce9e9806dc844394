using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Logs the application's pauses and its quit, and raises them as events.</summary>
public class PauseTracker : Component
{
    /// <summary>True on pausing, false on resuming.</summary>
    public event Action<bool>? ApplicationPause;

    public event Action? ApplicationQuitting;

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info($"Application paused <color=blue>{paused}</color>");
        ApplicationPause?.Invoke(paused);
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("Application quitting");
        ApplicationQuitting?.Invoke();
    }
}
