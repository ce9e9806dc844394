namespace Game.Words.Signals;

/// <summary>The bucket has accepted a word.</summary>
public sealed class NewWordGuessedInWordBucket
{
    /// <summary>The count toward the next hint that this word reached, before a hint set it back to 0.</summary>
    public int GuessedWordsCount { get; init; }
}
