using Game.Harness;
using Game.Words.Generation;
using Game.Words.Settings;
using Game.Words.Wall;
using Kestrune.Engine.Content;

namespace Game.Tools.Benchmarks;

/// <summary>The figures of the word game's rules, which all run inside a frame.</summary>
public static class WordBenchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        new("Dictionary load into a fresh engine", 30, () => Benchmark.BestOf(3, DictionaryLoad)),
        new("Re-layout, worst of 10,000 lists of 2 to 10 words", 5, WorstRelayout),
        new("Removal with its rescan, mean over all levels", 0.1, MeanRemoval),
    ];

    private static double DictionaryLoad()
    {
        using var engine = new TestEngine();

        // The loader's own first use is not the dictionary's cost.
        Resources.Load<BasicSettings>("Game1/Settings/BasicSettings");
        return Benchmark.Time(() => Resources.Load<VocabulariesSettings>("Game1/Settings/VocabulariesSettings"));
    }

    // Each list counts with its best pass, which leaves out what else the machine was doing then; a first pass, untimed,
    // leaves out the compiler's first sight of each path.
    private static double WorstRelayout()
    {
        const int Passes = 5;
        using var engine = new TestEngine();
        var dictionary = Resources.Load<TextAsset>("Game1/Vocabularies/English").Text.Split('\n');
        string[] pool = [.. dictionary.Where(word => word.Length is >= 3 and <= 9)];
        var random = new Random(1);
        LevelData[] levels =
            [.. Enumerable.Range(0, 10_000).Select(_ => new LevelData(random.GetItems(pool, random.Next(2, 11)), ""))];

        Array.ForEach(levels, level => Relayout(level));
        var passes = Enumerable.Range(0, Passes).Select(_ => levels.Select(Relayout).ToArray()).ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"  (the worst list of each pass: {string.Join(", ", passes.Select(pass => $"{pass.Max():0.00}"))} ms)"));
        return Enumerable.Range(0, levels.Length).Max(level => passes.Min(pass => pass[level]));

        static double Relayout(LevelData level) =>
            Benchmark.Time(() => BoardCreator.CreateInitialBoardData(level, 1, level.Words.Count / 2, 0));
    }

    private static double MeanRemoval()
    {
        using var engine = new TestEngine();
        var boards = Resources.Load<BoardDataSettings>("Game1/Settings/BoardDataSettings").boardDatas;
        return Benchmark.BestOf(3, () => boards.Average(FirstRemoval));
    }

    // The first removal is a level's dearest: the wall is at its fullest.
    private static double FirstRemoval(BoardDataSave boardData)
    {
        var grid = new GridController();
        var wordsHolder = new WordsHolder(grid);
        wordsHolder.Initialize();
        grid.SetupGrid(boardData);
        wordsHolder.SetupLevelWords(boardData.words, boardData.topic);

        var swipe = wordsHolder.SelectableWords[0];
        wordsHolder.TrySelectWord(swipe.word);
        return Benchmark.Time(() => grid.ClearLettersAndReposition(swipe.GetCells()));
    }
}
