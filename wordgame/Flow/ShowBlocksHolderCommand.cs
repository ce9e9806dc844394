/*
 * Switches on the wall's scene object in the started chain, before InitialBlocksAnimationCommand
 * drops the blocks into view.
 */
using Game.Words.Scenery;
using Kestrune.Core.Commands;
using Velmora.Shell.Areas;

namespace Game.Words.Flow;

/// <summary>Shows the letter wall.</summary>
public sealed class ShowBlocksHolderCommand(ILevelViewProvider<Game1LevelView> levelViewProvider) : LockableCommand
{
    public override void Execute() => levelViewProvider.LevelView.BlocksHolder.SceneObject.IsActive = true;
}
