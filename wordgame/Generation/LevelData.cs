namespace Game.Words.Generation;

/// <summary>The words a wall is generated for; there is at least one.</summary>
public sealed class LevelData(IReadOnlyList<string> words, string hint)
{
    private int? maxWordLength;
    private int? numLettersInLevel;

    public IReadOnlyList<string> Words => words;

    public string Hint => hint;

    public int MaxWordLength => maxWordLength ??= words.Max(word => word.Length);

    public int NumLettersInLevel => numLettersInLevel ??= words.Sum(word => word.Length);

    public bool IsWordInLevel(string word) => words.Contains(word);
}
