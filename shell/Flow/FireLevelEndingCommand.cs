/*
 * Lets the current slot announce the ending, the last step of the completing, failing and
 * restarting chains.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's ending signal.</summary>
public sealed class FireLevelEndingCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelEnding();
}
