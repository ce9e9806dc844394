using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Switches the log off for the rest of the run.</summary>
public sealed class LoggerDisabler : Component
{
    protected override void OnWake()
    {
        Log.Warning("All debug logs will be disabled after this line in release build. "
            + "You can enable logs in release builds in the LoggerDisabler script");
        Log.Enabled = false;
    }
}
