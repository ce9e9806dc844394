/*
 * Looks up the current slot when the command runs, and leaves firing the completed signal to it.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's completed signal.</summary>
public sealed class FireLevelCompletedCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelCompleted();
}
