using Kestrune.Core.Commands;
using Kestrune.Engine.Diagnostics;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Lets the current slot find its level view. A failure is logged and the chain goes on.</summary>
public sealed class PrepareLevelViewCommand(LevelGameProvider levelGameProvider) : LockableCommand
{
    public override void Execute() => Log.Guard(() => levelGameProvider.CurrentLevelGame.LevelViewFinder?.FindLevelView());
}
