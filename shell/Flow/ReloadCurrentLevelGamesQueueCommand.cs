using Kestrune.Core.Commands;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>Puts the current level back to its first game entry.</summary>
public sealed class ReloadCurrentLevelGamesQueueCommand(ILevelProvider levelProvider) : LockableCommand
{
    public override void Execute() => levelProvider.ReloadLevelQueue();
}
