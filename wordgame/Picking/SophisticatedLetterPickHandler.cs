using Game.Words.Blocks;
using Game.Words.Cameras;
using Game.Words.Scenery;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Injection;
using Velmora.Shell.Areas;

namespace Game.Words.Picking;

/// <summary>Turns the pointer's way over the wall into a run of blocks, however few frames the swipe takes.</summary>
public sealed class SophisticatedLetterPickHandler(
    Game1LevelPlayStateProvider playStateProvider,
    LetterPicker letterPicker,
    Lazy<BlocksCameraHolder> blocksCameraHolder,
    ILevelViewProvider<Game1LevelView> levelView) : ILateTickable
{
    // In pixels: finer than any corner of a block that a player means to cross.
    private const float TraceStep = 8;

    private static readonly Vector3 Vertical = new(0, 10, 0);
    private static readonly Vector3 Horizontal = new(10, 0, 0);

    private Vector2 dragPos;
    private bool isSliding;

    private BlocksHolder Holder => levelView.LevelView.BlocksHolder;

    /// <summary>Where the pointer is; none unless it is being dragged.</summary>
    public Vector2? GetClickPosition() => isSliding ? dragPos : null;

    /// <summary>Takes the position of the press, not the one at which it became a drag.</summary>
    public void OnDragStart(Vector2 pos)
    {
        CancelSwipe();
        (isSliding, dragPos) = (true, pos);
    }

    public void OnDragActive(Vector2 pos)
    {
        if (isSliding && letterPicker.GetFirstChosenLetter() is null)
        {
            StartRunBetween(dragPos, pos);
        }

        dragPos = pos;
    }

    public void OnDragEnd(Vector2 pos)
    {
        if (!isSliding)
        {
            return;
        }

        OnDragActive(pos);
        TryChooseLetter();
        isSliding = false;
        letterPicker.CheckWord();
    }

    /// <summary>Ends a swipe whose release will never be reported.</summary>
    public void CancelSwipe()
    {
        if (isSliding)
        {
            isSliding = false;
            letterPicker.DropRun();
        }
    }

    public void LateTick()
    {
        if (playStateProvider.IsPlaying && GetClickPosition() is not null)
        {
            TryChooseLetter();
        }
    }

    /// <summary>True if the pointer is closer to the start's row than to its column.</summary>
    private static bool CheckIfCloserToHorizontalOrVerticalLine(Vector2 mousePos, Vector3 startPos)
    {
        var offset = new Vector3(mousePos, 0) - startPos;
        return DistanceToLine(offset + Vertical) > DistanceToLine(offset + Horizontal);

        float DistanceToLine(Vector3 along) => along == Vector3.Zero
            ? offset.Length()
            : Vector3.Distance(offset, along * Vector3.Dot(offset, along) / along.LengthSquared());
    }

    private LetterBlockPositionInfo CalculateCameraSpaceBoundaries(LetterBlock block)
    {
        var camera = blocksCameraHolder.Value;
        var (centre, half) = (block.SceneObject.Position, block.SceneObject.LocalScale with { Z = 0 } / 2);
        var (low, high) = (camera.ToScreen(centre - half), camera.ToScreen(centre + half));
        return new LetterBlockPositionInfo(camera.Cam.WorldToScreen(centre), low.X, high.X, low.Y, high.Y);
    }

    /// <summary>Starts the run on the first block that the pointer has crossed.</summary>
    private void StartRunBetween(Vector2 from, Vector2 to)
    {
        // In plain loops: a query's iterators over these tuples are not in the precompiled image, and compiling them on the
        // main thread stalled the frame of the first swipe.
        List<(LetterBlock Block, LetterBlockPositionInfo Area)> candidates = [];
        foreach (var block in Holder.LetterBlocks)
        {
            if (block is { IsShown: true, isLocked: false })
            {
                candidates.Add((block, CalculateCameraSpaceBoundaries(block)));
            }
        }

        var steps = (int)(Vector2.Distance(from, to) / TraceStep) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            foreach (var (block, area) in candidates)
            {
                if (area.IsClickWithinBlockBoundaries(point))
                {
                    letterPicker.TryPickLetter(block);
                    return;
                }
            }
        }
    }

    private void TryChooseLetter()
    {
        if (letterPicker.GetFirstChosenLetter() is { } first)
        {
            Sweep(first);
        }

        letterPicker.DemonstrateLettersOnUI();
    }

    /// <summary>Stretches the run from its first block to the pointer, along its row or column, up to the first gap.</summary>
    private void Sweep(LetterBlock first)
    {
        var centre = CalculateCameraSpaceBoundaries(first).centerPosition;
        var direction = CheckIfCloserToHorizontalOrVerticalLine(dragPos, centre)
            ? new Vector2Int(dragPos.X < centre.X ? -1 : 1, 0)
            : new Vector2Int(0, dragPos.Y < centre.Y ? -1 : 1);
        if (letterPicker.ChosenLetters is [_, var second, ..] && second.ArrayPos != first.ArrayPos + direction)
        {
            letterPicker.ClearLettersExceptFirst();
        }

        var end = first;
        while (Neighbour(end, direction) is { } next && CalculateCameraSpaceBoundaries(next).IsReachedBy(dragPos, direction))
        {
            end = next;
            if (!end.IsCurrentlySelected)
            {
                letterPicker.TryPickLetter(end);
            }
        }

        // Offering a chosen block drops those behind it.
        letterPicker.TryPickLetter(end);
    }

    private LetterBlock? Neighbour(LetterBlock block, Vector2Int direction) =>
        Holder.GetLetterBlockByCoords(block.ArrayPos.X + direction.X, block.ArrayPos.Y + direction.Y);
}
