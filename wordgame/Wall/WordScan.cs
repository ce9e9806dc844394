namespace Game.Words.Wall;

/// <summary>Finds the words that can be read on a wall.</summary>
public static class WordScan
{
    /// <summary>
    /// The readable words from the bottom row up and from left to right, at each cell the horizontal one first. A word is
    /// listed at most once forward and once reversed.
    /// </summary>
    public static List<SelectableWord> Find(Board board, IEnumerable<string> words)
    {
        List<SelectableWord> found = [];
        List<string> forward = [.. words];
        List<string> reversed = [.. forward];

        for (var row = 0; row < board.Rows; row++)
        {
            for (var col = 0; col < board.Cols; col++)
            {
                if (board.HasLetter(col, row))
                {
                    CheckForWords(row, col, isVertical: false);
                    CheckForWords(row, col, isVertical: true);
                }
            }
        }

        return found;

        void CheckForWords(int row, int col, bool isVertical)
        {
            var ahead = CheckWords(board, forward, row, col, isVertical, reverse: false);
            var back = CheckWords(board, reversed, row, col, isVertical, reverse: true);
            var isReversed = back is not null && (ahead is null || back.Length < ahead.Length);
            if ((isReversed ? back : ahead) is not { } word)
            {
                return;
            }

            found.Add(new SelectableWord(word, row, col, isVertical, isReversed));

            // The search for a word that starts with this cell's letter is over, whichever way round it was sought.
            if (word[0] == board[col, row])
            {
                forward.Remove(word);
            }

            if (word[^1] == board[col, row])
            {
                reversed.Remove(word);
            }
        }
    }

    /// <summary>Whether a word stands from a cell to the right or upward.</summary>
    public static bool StandsAt(Board board, string word, int row, int col, bool isVertical, bool reverse)
    {
        for (var i = 0; i < word.Length; i++)
        {
            if ((isVertical ? board[col, row + i] : board[col + i, row]) != word[reverse ? word.Length - 1 - i : i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The shortest of the words that stand at a cell.</summary>
    private static string? CheckWords(Board board, List<string> words, int row, int col, bool isVertical, bool reverse)
    {
        string? shortest = null;
        foreach (var word in words)
        {
            if (StandsAt(board, word, row, col, isVertical, reverse) && (shortest is null || word.Length < shortest.Length))
            {
                shortest = word;
            }
        }

        return shortest;
    }
}
