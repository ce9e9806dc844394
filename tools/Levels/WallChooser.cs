using Game.Words.Generation;
using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>Generates many walls for a level and picks the one that looks and plays best, always the same.</summary>
/// <param name="excludedWords">Words that the letters of an opening wall must not spell by chance.</param>
/// <param name="curve">What each level after the tutorial should ask.</param>
public sealed class WallChooser(IReadOnlyList<string> excludedWords, LevelCurve curve)
{
    private const int Candidates = 2500;

    // Playing a wall in every order is dear, so only those that look best are played.
    private const int Finalists = 20;

    // What a missing or surplus readable word costs, against the shape of the wall.
    private const double MisfitWeight = 5;

    // A new layout shuffles the letters under the player's fingers; few may meet one.
    private const double MaxRelayoutChance = 0.2;

    /// <exception cref="InvalidDataException">No wall keeps the rules.</exception>
    public BoardDataSave Choose(LevelDraft draft)
    {
        var random = new Random(draft.Number);
        return Enumerable.Range(0, Candidates)
            .Select(_ => Generate(draft, random))
            .OfType<BoardDataSave>()
            .Where(boardData => WallRules.Allow(draft, boardData))
            .Select(boardData => (BoardData: boardData, Cost: OpeningCost(draft, boardData)))
            .OrderBy(candidate => candidate.Cost)
            .Where(candidate => !SpellsExcludedWord(candidate.BoardData))
            .Select(candidate => (candidate.BoardData, candidate.Cost, Outlook: LevelProof.Of(candidate.BoardData)))
            .Where(candidate => candidate.Outlook.IsProved
                && (draft.IsTutorial || candidate.Outlook.RelayoutChance <= MaxRelayoutChance))
            .Take(Finalists)
            .OrderBy(candidate => candidate.Cost + PlayCost(draft, candidate.BoardData, candidate.Outlook))
            .Select(candidate => candidate.BoardData)
            .FirstOrDefault() ?? throw new InvalidDataException($"{draft}: no good wall was found; try shorter words.");
    }

    // A grid with little room to spare leaves the generator no choice but a compact wall.
    private static BoardDataSave? Generate(LevelDraft draft, Random random)
    {
        string[] words = [.. draft.Words];
        random.Shuffle(words);

        var level = new LevelData(words, "");
        var side = (int)Math.Sqrt(level.NumLettersInLevel);
        var widest = Math.Max(side + 2, level.MaxWordLength);
        var cols = Math.Clamp(random.Next(side, widest + 1), WallRules.MinCols, WallRules.MaxCols);
        var rows = (level.NumLettersInLevel / cols) + random.Next(1, 3);
        if (cols < level.MaxWordLength)
        {
            rows = Math.Max(rows, level.MaxWordLength);
        }

        // Which words come out reversed depends on where they land, so after the tutorial the count varies.
        var reverseCount = draft.IsTutorial ? 1 : random.Next(1, (words.Length / 2) + 2);
        var wall = BoardCreator.CreateWithin(words, rows, cols, reverseCount, random.Next(1, int.MaxValue));
        return wall is null ? null : draft.ToBoard(wall.board);
    }

    /// <summary>Least for a square, full and even wall that shows the share of words wanted, across and upright.</summary>
    private double OpeningCost(LevelDraft draft, BoardDataSave boardData)
    {
        var board = new Board(boardData.boardLetters, boardData.rows);
        var heights = WallRules.ColumnHeights(board);
        var emptiness = 1 - ((double)heights.Sum() / (board.Rows * board.Cols));
        var cliffs = heights.Zip(heights.Skip(1), (left, right) => Math.Max(0, Math.Abs(left - right) - 1)).Sum();
        var isMonotonous = WordScan.Find(board, draft.Words).DistinctBy(word => word.isVertical).Count() == 1;
        var shape = (2 * Math.Abs(board.Cols - board.Rows)) + Math.Max(board.Cols, board.Rows) + (12 * emptiness) + cliffs;
        var misfit = Math.Abs(WallRules.CountReadable(board, draft.Words) - WantedReadable(draft));

        return shape + (MisfitWeight * misfit) + (isMonotonous && !draft.IsTutorial ? 4 : 0);
    }

    // The tutorial shows every word; later levels hide at least one.
    private int WantedReadable(LevelDraft draft) => draft.IsTutorial
        ? draft.Words.Count
        : Math.Clamp((int)Math.Round(curve.For(draft.Number).Readable * draft.Words.Count), 1, draft.Words.Count - 1);

    private double PlayCost(LevelDraft draft, BoardDataSave boardData, Outlook outlook)
    {
        var cost = (12 * outlook.RelayoutChance) + (1.5 * outlook.Bottlenecks);
        if (draft.IsTutorial)
        {
            return cost;
        }

        var (targets, words) = (curve.For(draft.Number), draft.Words.Count);
        return cost
            + (2 * Math.Abs(outlook.Reversed - (targets.Reversed * words)))
            + (2 * Math.Abs(outlook.Vertical - (targets.Vertical * words)))
            + (2 * Math.Abs(LevelProof.RemovalsBeforeAllShow(boardData) - (targets.Removals * words)));
    }

    private bool SpellsExcludedWord(BoardDataSave boardData)
    {
        var byChance = excludedWords.Where(excluded => !boardData.words.Exists(word => word.Contains(excluded)));
        return WordScan.Find(new Board(boardData.boardLetters, boardData.rows), byChance).Count > 0;
    }
}
