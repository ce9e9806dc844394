using Kestrune.Engine.Geometry;

namespace Game.Words.Wall;

/// <summary>The ways in which a wall settles after a word has left it. Each changes the wall and returns the moves.</summary>
internal static class Settling
{
    /// <summary>Lowers the letters of a column from a row upward.</summary>
    public static List<ShiftedLetterPos> DropTiles(this Board board, int col, int startRow, int dropAmount)
    {
        List<ShiftedLetterPos> moves = [];
        for (var row = startRow; board.HasLetter(col, row); row++)
        {
            moves.Add(board.Move(new Vector2Int(col, row), new Vector2Int(col, row - dropAmount)));
        }

        return moves;
    }

    /// <summary>Whether an empty column stands between two that hold letters.</summary>
    public static bool IsShiftNeeded(this Board board, out int firstNonBlankCol, out int lastNonBlankCol)
    {
        var floor = board.Letters[0];
        firstNonBlankCol = floor.FindIndex(letter => letter != Board.Empty);
        lastNonBlankCol = floor.FindLastIndex(letter => letter != Board.Empty);
        return firstNonBlankCol >= 0 && floor.IndexOf(Board.Empty, firstNonBlankCol, lastNonBlankCol - firstNonBlankCol) >= 0;
    }

    /// <summary>Closes all gaps between columns. The side nearer to its edge moves, which keeps the wall centred.</summary>
    public static List<ShiftedLetterPos> ShiftTiles(this Board board, int firstNonBlankCol, int lastNonBlankCol)
    {
        var (start, end, step) = firstNonBlankCol + 1 >= board.Cols - lastNonBlankCol
            ? (firstNonBlankCol, lastNonBlankCol, 1)
            : (lastNonBlankCol, firstNonBlankCol, -1);

        List<ShiftedLetterPos> moves = [];
        var gaps = 0;
        for (var col = start; col != end + step; col += step)
        {
            if (!board.HasLetter(col, 0))
            {
                gaps++;
            }
            else if (gaps > 0)
            {
                board.ShiftColumn(col, -step * gaps, moves);
            }
        }

        return moves;
    }

    /// <summary>Pushes letters together that lie scattered on top of the wall in one row and spell a word.</summary>
    public static List<ShiftedLetterPos> JoinWordIfExist(this Board board, IReadOnlyList<string> words)
    {
        List<ShiftedLetterPos> moves = [];
        for (var row = 1; row < board.Rows; row++)
        {
            foreach (var group in board.FindTopLetterGroupsInRow(row).Where(group => board.SpellsWord(group, row, words)))
            {
                for (var i = 1; i < group.Count; i++)
                {
                    if (group[i] != group[0] + i)
                    {
                        moves.Add(board.Move(new Vector2Int(group[i], row), new Vector2Int(group[0] + i, row)));
                    }
                }
            }
        }

        return moves;
    }

    /// <summary>The columns of each run of uncovered letters that has gaps, all of them with ground to slide over.</summary>
    private static List<List<int>> FindTopLetterGroupsInRow(this Board board, int row)
    {
        List<List<int>> groups = [];
        List<int> group = [];

        // The column past the right edge is empty and closes the last group.
        for (var col = 0; col <= board.Cols; col++)
        {
            var hasLetter = board.HasLetter(col, row);
            if (hasLetter && !board.HasLetter(col, row + 1))
            {
                group.Add(col);
            }
            else if (group.Count > 0 && (hasLetter || !board.HasLetter(col, row - 1)))
            {
                if (group[^1] - group[0] >= group.Count)
                {
                    groups.Add(group);
                }

                group = [];
            }
        }

        return groups;
    }

    private static bool SpellsWord(this Board board, List<int> cols, int row, IReadOnlyList<string> words)
    {
        var letters = cols.ConvertAll(col => board[col, row]);
        return words.Any(word => word.SequenceEqual(letters) || word.Reverse().SequenceEqual(letters));
    }

    private static void ShiftColumn(this Board board, int col, int shiftAmount, List<ShiftedLetterPos> moves)
    {
        for (var row = 0; board.HasLetter(col, row); row++)
        {
            moves.Add(board.Move(new Vector2Int(col, row), new Vector2Int(col + shiftAmount, row)));
        }
    }

    private static ShiftedLetterPos Move(this Board board, Vector2Int from, Vector2Int to)
    {
        board[to.X, to.Y] = board[from.X, from.Y];
        board[from.X, from.Y] = Board.Empty;
        return new ShiftedLetterPos(from, to);
    }
}
