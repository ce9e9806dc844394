using Game.Words.Styles;
using Game.Words.Wall;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Registry;
using Velmora.Shell.Tracking;

namespace Game.Words.Blocks;

/// <summary>The intro of a level: its blocks drop into place, column by column.</summary>
public sealed class InitialBlocksAnimator(
    GridController gridController,
    IProvider<BlocksHolder> blocksHolder,
    LevelStyleProvider levelStyleProvider,
    LevelStage stage)
{
    private const float InitialDelay = 2;
    private const float DelayBetweenColumns = 0.15f;
    private const float DelayBetweenBlocks = 0.04f;
    private const float MoveTime = 0.4f;

    private static readonly Vector3 AnimationOffset = new(0, 25, 0);

    private LetterBlock?[,] orderedBlocks = new LetterBlock?[0, 0];

    private BlocksHolder Holder => blocksHolder.Instance!;

    /// <summary>Makes the level's blocks and lifts them out of sight.</summary>
    public void PrepareInitialPositions()
    {
        Holder.LoadBoardData(gridController.Board.Letters, levelStyleProvider);
        orderedBlocks = Holder.GetAllBlocks();
        foreach (var block in Holder.LetterBlocks)
        {
            block.SceneObject.LocalPosition += AnimationOffset;
        }
    }

    /// <summary>Calls back when the last column's lowest block has landed, unless the level has been left by then.</summary>
    public async Task AnimateAppearance(Action callback)
    {
        var (lifetime, columns) = (stage.Current, orderedBlocks.GetLength(1));
        await lifetime.WaitSeconds(InitialDelay);

        Holder.SceneObject.IsActive = true;
        for (var col = 0; col < columns; col++)
        {
            AnimateColumn(col);
        }

        await lifetime.WaitSeconds((DelayBetweenColumns * columns) + MoveTime);
        callback();
    }

    // Delayed tweens rather than a wait for each block: waits end on frames, and slow frames would stretch the intro.
    private void AnimateColumn(int col)
    {
        for (var row = 0; row < orderedBlocks.GetLength(0); row++)
        {
            orderedBlocks[row, col]?.MoveTo(Holder.GetRestPosition(new Vector2Int(col, row)), MoveTime)
                .Delayed((DelayBetweenColumns * col) + (DelayBetweenBlocks * row));
        }
    }
}
