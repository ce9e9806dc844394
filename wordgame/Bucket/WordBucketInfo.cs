using Kestrune.Data.Saves;

namespace Game.Words.Bucket;

/// <summary>The saved state of the word bucket and the hints.</summary>
[SaveComponent("WordBucketInfo")]
public sealed class WordBucketInfo : ISaveComponent
{
    /// <summary>The bucket words of the current level, as they were swiped.</summary>
    public List<string> guessedWordsOnCurrentLevel = [];

    /// <summary>The bucket words counted toward the next hint.</summary>
    public int guessCount;

    public int hintsAmount;

    /// <summary>The first bucket word ever has been found.</summary>
    public bool bucketActivated;

    /// <summary>The first hint ever has been earned.</summary>
    public bool hintsActivated;

    public WordBucketInfo Copy()
    {
        var copy = (WordBucketInfo)MemberwiseClone();
        copy.guessedWordsOnCurrentLevel = [.. guessedWordsOnCurrentLevel ?? []];
        return copy;
    }
}
