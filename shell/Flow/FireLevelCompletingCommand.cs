/*
 * Resolves the slot at run time, so one command serves all slots when a win is completing.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's completing signal.</summary>
public sealed class FireLevelCompletingCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelCompleting();
}
