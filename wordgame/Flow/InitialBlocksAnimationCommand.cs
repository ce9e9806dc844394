using Game.Words.Blocks;
using Kestrune.Core.Commands;
using Kestrune.Engine.Timing;

namespace Game.Words.Flow;

/// <summary>Holds its chain while the blocks drop into place.</summary>
public sealed class InitialBlocksAnimationCommand(InitialBlocksAnimator initialBlocksAnimator) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        initialBlocksAnimator.AnimateAppearance(Unlock).Forget();
    }
}
