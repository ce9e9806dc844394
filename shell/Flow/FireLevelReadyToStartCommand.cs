/*
 * Has the current slot report that it is ready, the signal type PrepareCurrentLevelCommand waits
 * for, without taking a lock.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's ready-to-start signal.</summary>
public sealed class FireLevelReadyToStartCommand(LevelGameProvider levelGameProvider) : LockableCommand
{
    public override void Execute() => levelGameProvider.CurrentLevelGame.FireLevelReadyToStart();
}
