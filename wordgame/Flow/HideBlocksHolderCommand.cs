/*
 * Switches off the scene object of the level view's blocks holder; ShowBlocksHolderCommand
 * switches the same object on again.
 */
using Game.Words.Scenery;
using Kestrune.Core.Commands;
using Velmora.Shell.Areas;

namespace Game.Words.Flow;

/// <summary>Hides the letter wall.</summary>
public sealed class HideBlocksHolderCommand(ILevelViewProvider<Game1LevelView> levelViewProvider) : LockableCommand
{
    public override void Execute() => levelViewProvider.LevelView.BlocksHolder.SceneObject.IsActive = false;
}
