namespace Game.Words.Wall;

/// <summary>Decides whether an authored board can be played to its end.</summary>
public static class BoardCheck
{
    /// <summary>A message that names the board and what is wrong with it, or null for a sound board.</summary>
    public static string? FindFault(BoardDataSave data) =>
        (FindFaultOfWords(data.words) ?? FindFaultOfWall(data)) is { } reason
            ? $"Board \"{data.id}\" is refused: {reason}."
            : null;

    private static string? FindFaultOfWords(List<string> words)
    {
        if (words.Find(word => word.Length < 2) is { } tooShort)
        {
            return $"the word \"{tooShort}\" has fewer than two letters";
        }

        return words.Find(word => words.IndexOf(word) != words.LastIndexOf(word)) is { } repeated
            ? $"the word \"{repeated}\" is repeated"
            : null;
    }

    private static string? FindFaultOfWall(BoardDataSave data)
    {
        if (data.rows <= 0 || data.boardLetters.Count != data.rows * data.columns)
        {
            return $"its {data.boardLetters.Count} cells are not {data.rows} rows of {data.columns}";
        }

        var letters = data.boardLetters.FindAll(letter => letter != Board.Empty).ToArray();
        if (Sorted(letters) != Sorted(string.Concat(data.words).ToCharArray()))
        {
            return "its letters are not exactly those of its words";
        }

        var board = new Board(data.boardLetters, data.rows);
        for (var row = 1; row < board.Rows; row++)
        {
            for (var col = 0; col < board.Cols; col++)
            {
                if (board.HasLetter(col, row) && !board.HasLetter(col, row - 1))
                {
                    return $"the letter in column {col}, row {row} hangs in the air";
                }
            }
        }

        return WordScan.Find(board, data.words).Count == 0 ? "none of its words can be read" : null;
    }

    // By hand, for a wall's few letters: the runtime's sorting of characters is made for the type when first asked for, and
    // compiling it stalled the frame that prepared the first level of each launch.
    private static string Sorted(char[] sorted)
    {
        for (var i = 1; i < sorted.Length; i++)
        {
            var (letter, j) = (sorted[i], i - 1);
            for (; j >= 0 && sorted[j] > letter; j--)
            {
                sorted[j + 1] = sorted[j];
            }

            sorted[j + 1] = letter;
        }

        return new string(sorted);
    }
}
