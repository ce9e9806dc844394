using Kestrune.Engine.Diagnostics;

namespace Game.Words.Generation;

/// <summary>
/// Builds walls. Each word is laid straight through those before it, so the last one can be read at once and taking them out
/// in reverse order uncovers the rest. The same seed gives the same wall; seed 0 gives any.
/// </summary>
public static class BoardCreator
{
    private const int MaxAttempts = 1000;

    public static BoardData? CreateInitialBoardData(LevelData levelData, int seed, int reverseCount, int extraColumns)
    {
        var preferredRows = Math.Max(levelData.Words.Count, levelData.MaxWordLength);
        return Create(levelData.Words, preferredRows, levelData.MaxWordLength + extraColumns, reverseCount, seed);
    }

    /// <summary>A wall within the preferred size if one is found there, else within the next larger size, and so on.</summary>
    public static BoardData? Create(IReadOnlyList<string> words, int preferredRows, int preferredCols, int reverseCount, int seed)
    {
        var rand = CreateRandom(seed);
        var wordsDirections = FillWordsDirections(rand, words.Count, reverseCount);

        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var (rows, cols) = (preferredRows + attempt, preferredCols + attempt);
            if (attempt > 0)
            {
                Log.Warning($"[BoardCreator] Could not create valid board with rows:{rows - 1} cols:{cols - 1}... " +
                    $"Trying again with rows:{rows} cols{cols}");
            }

            if (Attempt(words, rows, cols, wordsDirections, rand) is { } boardData)
            {
                return boardData;
            }
        }

        Log.Error("[BoardCreator] Failed creating a board with teh given input");
        return null;
    }

    /// <summary>A wall within exactly this size, or none: a single attempt, for authoring.</summary>
    public static BoardData? CreateWithin(IReadOnlyList<string> words, int rows, int cols, int reverseCount, int seed)
    {
        var rand = CreateRandom(seed);
        return Attempt(words, rows, cols, FillWordsDirections(rand, words.Count, reverseCount), rand);
    }

    /// <summary>The wall that cannot fail: a word a row, the longest at the bottom.</summary>
    public static BoardData CreatePlain(LevelData levelData) =>
        new([.. levelData.Words.OrderByDescending(word => word.Length)
            .Select(word => word.PadRight(levelData.MaxWordLength, Cell.Empty).ToList())]);

    private static Random CreateRandom(int seed) => seed == 0 ? new Random() : new Random(seed);

    /// <summary>A flag for each word: whether it is laid reversed.</summary>
    private static bool[] FillWordsDirections(Random random, int totalWords, int reverseWords)
    {
        bool[] wordsDirections = [.. Enumerable.Range(0, totalWords).Select(index => index < reverseWords)];
        random.Shuffle(wordsDirections);
        return wordsDirections;
    }

    private static BoardData? Attempt(IReadOnlyList<string> words, int rows, int cols, bool[] wordsDirections, Random rand)
    {
        var board = new Board(cols, rows);
        return new WordPlacer(board, words, wordsDirections, rand).PlaceWords(0) ? board.CreateBoardData() : null;
    }
}
