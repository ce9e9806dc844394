using Game.Words.Blocks;
using Kestrune.Core.Commands;

namespace Game.Words.Flow;

/// <summary>Makes the level's blocks, ready to drop.</summary>
public sealed class PrepareBlocksForInitialAnimationCommand(InitialBlocksAnimator initialBlocksAnimator) : LockableCommand
{
    public override void Execute() => initialBlocksAnimator.PrepareInitialPositions();
}
