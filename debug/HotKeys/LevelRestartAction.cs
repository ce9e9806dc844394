using Kestrune.Engine.Hosting;
using Velmora.Shell.Signals;

namespace Velmora.DebugTools.HotKeys;

/// <summary>Ctrl+Alt+R runs the shell's part of restarting the level.</summary>
public sealed class LevelRestartAction : LevelSignalAction<ILevelRestarting>
{
    public override Key Key => Key.R;
}
