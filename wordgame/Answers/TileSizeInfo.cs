namespace Game.Words.Answers;

/// <summary>The size of the answer tiles in a level of so many words.</summary>
public sealed class TileSizeInfo
{
    private const int DefaultSize = 50;

    public int numWordsInLevel;
    public int tileSizeToUse;

    /// <summary>The size of the entry that is nearest to the number of words. A tie goes to the one for more words.</summary>
    public static int SizeFor(IEnumerable<TileSizeInfo> tileSizes, int wordCount) => tileSizes
        .OrderBy(info => Math.Abs(info.numWordsInLevel - wordCount))
        .ThenByDescending(info => info.numWordsInLevel)
        .FirstOrDefault()?.tileSizeToUse ?? DefaultSize;
}
