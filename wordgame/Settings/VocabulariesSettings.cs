using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>The dictionary of the words that the bucket accepts.</summary>
public sealed class VocabulariesSettings : SettingsAsset
{
    public string vocabulariesDirPath = "";
    public List<string> vocabularyNames = [];
    public int minLettersCount;

    private readonly WordSet words = new();

    public bool CheckWord(string word) => words.Contains(word.ToLowerInvariant());

    /// <summary>Adds the words of every list, one a line.</summary>
    public void FetchWords()
    {
        foreach (var name in vocabularyNames)
        {
            words.AddLines(Resources.Load<TextAsset>($"{vocabulariesDirPath}/{name}").Text, minLettersCount);
        }
    }

    protected override void OnLoaded()
    {
        words.Clear();
        FetchWords();
    }
}
