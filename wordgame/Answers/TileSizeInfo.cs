namespace Game.Words.Answers;

/// <summary>The size of the answer tiles in a level of so many words.</summary>
public sealed class TileSizeInfo
{
    private const int DefaultSize = 50;

    public int numWordsInLevel;
    public int tileSizeToUse;

    /// <summary>The size of the entry that is nearest to the number of words. A tie goes to the one for more words.</summary>
    // In a plain loop: the query's ordering by two keys is not in the precompiled image, and compiling it stalled the frame
    // that opened the first game window.
    public static int SizeFor(IEnumerable<TileSizeInfo> tileSizes, int wordCount)
    {
        TileSizeInfo? nearest = null;
        foreach (var info in tileSizes)
        {
            if (nearest is null || IsNearer(info, nearest, wordCount))
            {
                nearest = info;
            }
        }

        return nearest?.tileSizeToUse ?? DefaultSize;
    }

    private static bool IsNearer(TileSizeInfo info, TileSizeInfo than, int wordCount)
    {
        var (distance, thanDistance) = (Math.Abs(info.numWordsInLevel - wordCount), Math.Abs(than.numWordsInLevel - wordCount));
        return distance < thanDistance || (distance == thanDistance && info.numWordsInLevel > than.numWordsInLevel);
    }
}
