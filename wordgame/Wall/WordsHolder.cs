using Game.Words.Generation;
using Kestrune.Engine.Injection;

namespace Game.Words.Wall;

/// <summary>Keeps the level's words, knows which are found and which can be read, and lays the wall anew when none can.</summary>
public sealed class WordsHolder(GridController gridController) : IInitializable
{
    // Fixed, so that the same words always give the same wall and a level can be proved.
    private const int LayoutSeed = 1;

    private readonly List<string> foundLevelWords = [];

    public GridController GridController => gridController;

    public string Topic { get; private set; } = "";

    public IReadOnlyList<string> Words { get; private set; } = [];

    /// <summary>The unfound words that can be read on the wall right now.</summary>
    public IReadOnlyList<SelectableWord> SelectableWords { get; private set; } = [];

    private IEnumerable<string> RemainingWords => Words.Except(foundLevelWords);

    public void Initialize() => gridController.OnBoardUpdated += OnBoardUpdated;

    /// <summary>Starts a level, once its wall has been set up.</summary>
    public void SetupLevelWords(IEnumerable<string> words, string topic)
    {
        Topic = topic;
        Words = [.. words];
        foundLevelWords.Clear();
        UpdateSelectableWords();
    }

    /// <summary>Records a level word as found, unless it already is. Taking it out of the wall is the caller's part.</summary>
    public bool TrySelectWord(string word)
    {
        if (!Words.Contains(word) || foundLevelWords.Contains(word))
        {
            return false;
        }

        foundLevelWords.Add(word);
        return true;
    }

    public bool HasUnselectedWords() => foundLevelWords.Count != Words.Count;

    private void OnBoardUpdated()
    {
        UpdateSelectableWords();
        if (SelectableWords.Count == 0 && HasUnselectedWords())
        {
            gridController.Shuffle(Shuffle());
        }
    }

    private void UpdateSelectableWords() => SelectableWords = WordScan.Find(gridController.Board, RemainingWords);

    private BoardData Shuffle()
    {
        var remaining = new LevelData([.. RemainingWords], "");
        return BoardCreator.CreateInitialBoardData(remaining, LayoutSeed, remaining.Words.Count / 2, extraColumns: 0)
            ?? BoardCreator.CreatePlain(remaining);
    }
}
