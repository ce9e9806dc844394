/*
 * Walks from the current slot to its level view's character, and does nothing if finder, view or
 * character is null.
 */
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Destroys the current slot's character.</summary>
public sealed class DestroyCurrentCharacterCommand(LevelGameProvider levelGameProvider) : LockableCommand
{
    public override void Execute() =>
        levelGameProvider.CurrentLevelGame.LevelViewFinder?.CurrentLevelView?.PlayerView?.SceneObject.Destroy();
}
