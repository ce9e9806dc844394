/*
 * Turns the engine's focus callback into a log line and then an event, beside the pause and quit
 * events inherited from PauseTracker.
 */
using Kestrune.Core.Tools;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Core.Utils;

/// <summary>A <see cref="PauseTracker"/> that also follows the focus.</summary>
public sealed class ApplicationEventsTracker : PauseTracker, IApplicationEventsTracker
{
    public event Action<bool>? ApplicationFocus;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        Log.Info($"Application has focus {hasFocus}");
        ApplicationFocus?.Invoke(hasFocus);
    }
}
