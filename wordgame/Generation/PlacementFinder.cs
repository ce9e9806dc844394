namespace Game.Words.Generation;

/// <summary>Lists where a word may go in the working grid.</summary>
internal static class PlacementFinder
{
    /// <summary>
    /// The upright placements from the bottom left onward, then the <paramref name="numHorizontal"/> horizontal ones from the
    /// top right onward. Every word but the first has to touch what already stands.
    /// </summary>
    public static List<Placement> GetPossibleStartingPlacements(Board board, int len, bool firstWord, out int numHorizontal)
    {
        List<Placement> placements = [];
        List<Placement> horizontals = [];
        Span<int> free = stackalloc int[board.XCells];

        for (var y = board.YCells - 1; y >= 0; y--)
        {
            // Cells from here to the right that are supported and can be lifted.
            var run = 0;

            // The length that reaches a letter to the right. Above the floor, whatever supports the word will do.
            int? gap = y > 0 ? 1 : null;

            for (var x = board.XCells - 1; x >= 0; x--)
            {
                var cell = board.GetCell(x, y);
                if (!cell.HasLetter)
                {
                    free[x]++;
                }
                else if (y == 0 && board.YCells >= len)
                {
                    AddShifts(board, cell, placements);
                }

                run = free[x] >= 1 && (y == 0 || board.GetCell(x, y - 1).HasLetter) ? run + 1 : 0;
                gap = firstWord || cell.HasLetter ? 1 : gap + 1;
                if (gap <= len && run >= len)
                {
                    horizontals.Add(new Placement(cell, Placement.Type.Horizontal));
                }

                if (!board.HasPlacedVertical(x) && free[x] >= len && (cell.HasLetter || (firstWord && y == 0)))
                {
                    placements.Add(new Placement(cell, Placement.Type.Vertical));
                }
            }
        }

        placements.Reverse();
        placements.AddRange(horizontals);
        numHorizontal = horizontals.Count;
        return placements;
    }

    // A new column opens between two others only. The letters stand in one block, so a side has room if its edge is empty.
    private static void AddShifts(Board board, Cell cell, List<Placement> placements)
    {
        var last = board.XCells - 1;
        if (!board.GetCell(last, 0).HasLetter && cell.x > 0 && board.GetCell(cell.x - 1, 0).HasLetter)
        {
            placements.Add(new Placement(cell, Placement.Type.ShiftRight));
        }

        if (!board.GetCell(0, 0).HasLetter && cell.x < last && board.GetCell(cell.x + 1, 0).HasLetter)
        {
            placements.Add(new Placement(cell, Placement.Type.ShiftLeft));
        }
    }
}
