/*
 * Lets the current slot announce its end; the completed and failed chains both run this before
 * ready-to-start.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's ended signal.</summary>
public sealed class FireLevelEndedCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelEnded();
}
