using Kestrune.Engine.Hosting;
using Velmora.Shell.Signals;

namespace Velmora.DebugTools.HotKeys;

/// <summary>Ctrl+Alt+F ends the level, without failing it.</summary>
public sealed class LevelFailAction : LevelSignalAction<ILevelEnding>
{
    public override Key Key => Key.F;
}
