/*
 * Has the current slot report failure; in the fail chain it runs only if no revive cancelled it.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's failed signal.</summary>
public sealed class FireLevelFailedCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelFailed();
}
