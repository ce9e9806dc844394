using Kestrune.Engine.Hosting;
using Velmora.Shell.Signals;

namespace Velmora.DebugTools.HotKeys;

/// <summary>Ctrl+Alt+C runs the shell's part of completing the level.</summary>
public sealed class LevelCompleteAction : LevelSignalAction<ILevelCompleting>
{
    public override Key Key => Key.C;
}
