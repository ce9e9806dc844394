/*
 * Has the slot that is current at run time, not at construction, announce that its level started.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Fires the current slot's started signal.</summary>
public sealed class FireLevelStartedCommand(LevelGameProvider levelGameProvider) : InstantCommand
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.FireLevelStarted();
}
