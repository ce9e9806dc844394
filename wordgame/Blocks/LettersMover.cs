using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Velmora.Shell.Registry;
using Velmora.Shell.Tracking;

namespace Game.Words.Blocks;

/// <summary>Plays the wall's moves on the blocks, and keeps input off while they move.</summary>
public sealed class LettersMover(
    GridController gridController, IProvider<BlocksHolder> blocksHolder, SignalBus signalBus, LevelStage stage) : IInitializable
{
    public const float AnimTime = 0.5f;

    private int pendingAnimationsCounter;

    /// <summary>The last of the batches in flight has finished.</summary>
    public event Action? OnBlocksStopped;

    public bool IsMoving => pendingAnimationsCounter > 0;

    private BlocksHolder Holder => blocksHolder.Instance!;

    public void Initialize()
    {
        gridController.OnLettersCleared += positions => Holder.ClearBlocks(positions);
        gridController.OnLettersShifted += moves => RunBatch(moves, Shift).Forget();
        gridController.OnBoardShuffled += moves => RunBatch(moves, Rearrange).Forget();
        stage.Ended += () => pendingAnimationsCounter = 0;
    }

    private async Task RunBatch(
        IReadOnlyList<ShiftedLetterPos> moves, Func<IReadOnlyList<ShiftedLetterPos>, List<LetterBlock>> apply)
    {
        var lifetime = stage.Current;
        pendingAnimationsCounter++;
        signalBus.Fire<InputDisablingRequired>();

        apply(moves).ForEach(block => block.MoveTo(Holder.GetRestPosition(block.ArrayPos), AnimTime));

        // Until the whole wall rests: a batch that is empty, or whose moves a later one took over, must not let input on.
        do
        {
            await lifetime.WaitFrame();
        }
        while (Holder.LetterBlocks.Any(block => block.IsMoving));

        FireDisplacementFinished();
    }

    // One after another: a move may take the cell that the one before it has left.
    private List<LetterBlock> Shift(IReadOnlyList<ShiftedLetterPos> moves)
    {
        List<LetterBlock> moved = [];
        foreach (var move in moves)
        {
            Holder.UpdateLetterBlockPosition(move);
            moved.Add(Holder.GetLetterBlockByCoords(move.NewPos.X, move.NewPos.Y)!);
        }

        return moved;
    }

    // All at once, into a matrix of the new wall's size.
    private List<LetterBlock> Rearrange(IReadOnlyList<ShiftedLetterPos> moves)
    {
        var (board, before) = (gridController.Board, Holder.GetAllBlocks());
        var after = new LetterBlock?[board.Rows, board.Cols];
        foreach (var (from, to) in moves)
        {
            var block = after[to.Y, to.X] = before[from.Y, from.X];
            block!.SetArrayPos(to, board.Cols);
        }

        Holder.SetNewMatrix(after);
        return [.. after.OfType<LetterBlock>()];
    }

    private void FireDisplacementFinished()
    {
        if (--pendingAnimationsCounter == 0)
        {
            OnBlocksStopped?.Invoke();
        }

        signalBus.Fire<InputEnablingRequired>();
    }
}
