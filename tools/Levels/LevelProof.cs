using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>Plays a board in every order with the game's own rules, accidental spellings and new layouts included.</summary>
public sealed class LevelProof
{
    private const int ManyWords = 4;

    private static readonly (bool IsVertical, bool IsReversed)[] Directions =
        [(false, false), (false, true), (true, false), (true, true)];

    private readonly Dictionary<(string Wall, int Found), Outlook> outlooks = [];
    private readonly GridController grid = new();
    private readonly WordsHolder wordsHolder;
    private readonly List<string> words;
    private bool wasLaidAnew;

    private LevelProof(BoardDataSave boardData)
    {
        words = boardData.words;
        wordsHolder = new WordsHolder(grid);
        wordsHolder.Initialize();
        grid.SetupGrid(boardData);
        grid.OnBoardShuffled += _ => wasLaidAnew = true;
    }

    /// <exception cref="InvalidDataException">The game refuses the board.</exception>
    public static Outlook Of(BoardDataSave boardData)
    {
        var proof = new LevelProof(boardData);
        return proof.Search(proof.grid.Board, found: 0);
    }

    /// <summary>The fewest words that must be found before every word of the level has been readable.</summary>
    /// <exception cref="InvalidDataException">The game refuses the board.</exception>
    public static int RemovalsBeforeAllShow(BoardDataSave boardData)
    {
        var proof = new LevelProof(boardData);
        var everyWord = (1 << proof.words.Count) - 1;
        List<Position> positions = [new(proof.grid.Board, 0, proof.Readable(proof.grid.Board, 0))];
        var removals = 0;
        while (positions.Count > 0 && !positions.Exists(position => position.Shown == everyWord))
        {
            positions = [.. positions.SelectMany(proof.Advance).DistinctBy(position => position.Key)];
            removals++;
        }

        return removals;
    }

    /// <param name="board">The wall, which is left as it is.</param>
    /// <param name="found">A bit for each word that has been found.</param>
    private Outlook Search(Board board, int found)
    {
        var key = (board.ToString(), found);
        if (!outlooks.TryGetValue(key, out var outlook))
        {
            outlooks[key] = outlook = Explore(board, found);
        }

        return outlook;
    }

    private Outlook Explore(Board board, int found)
    {
        var swipes = FindSwipes(board, Remaining(found)).ToList();
        var next = swipes.Select(swipe => Play(board, found, swipe)).ToList();
        if (next.Count == 0)
        {
            var isCleared = found == (1 << words.Count) - 1 && board.Letters.All(row => row.All(letter => letter == Board.Empty));
            return new Outlook(isCleared, isCleared, 0, 0);
        }

        var isBottleneck = next.Count == 1 && words.Count - int.PopCount(found) >= ManyWords;
        return new Outlook(
            next.All(outlook => outlook.AlwaysEnds),
            next.Any(outlook => outlook.EndsWithoutRelayout),
            next.Average(outlook => outlook.RelayoutChance),
            next.Average(outlook => outlook.Bottlenecks) + (isBottleneck ? 1 : 0),
            swipes.Zip(next, (swipe, outlook) => (swipe.isReversed ? 1 : 0) + outlook.Reversed).Average(),
            swipes.Zip(next, (swipe, outlook) => (swipe.isVertical ? 1 : 0) + outlook.Vertical).Average());
    }

    private IEnumerable<Position> Advance(Position position) =>
        FindSwipes(position.Board, Remaining(position.Found)).Select(swipe =>
        {
            var found = position.Found | BitOf(swipe.word);
            var (board, _) = Step(position.Board, found, swipe);
            return new Position(board, found, position.Shown | Readable(board, found));
        });

    private List<string> Remaining(int found) => [.. words.Where((_, index) => (found & (1 << index)) == 0)];

    private int BitOf(string word) => 1 << words.IndexOf(word);

    /// <summary>A bit for each word that is not found and can be swiped somewhere.</summary>
    private int Readable(Board board, int found) =>
        FindSwipes(board, Remaining(found)).Aggregate(0, (readable, swipe) => readable | BitOf(swipe.word));

    // The game lists a word once, but accepts it wherever it is swiped.
    private static IEnumerable<SelectableWord> FindSwipes(Board board, List<string> remaining) =>
        from row in Enumerable.Range(0, board.Rows)
        from col in Enumerable.Range(0, board.Cols)
        where board.HasLetter(col, row)
        from word in remaining
        where word[0] == board[col, row] || word[^1] == board[col, row]
        from direction in Directions
        where WordScan.StandsAt(board, word, row, col, direction.IsVertical, direction.IsReversed)
        select new SelectableWord(word, row, col, direction.IsVertical, direction.IsReversed);

    private Outlook Play(Board board, int found, SelectableWord swipe)
    {
        found |= BitOf(swipe.word);
        var (next, wasLaidAnew) = Step(board, found, swipe);
        return wasLaidAnew
            ? Search(next, found) with { EndsWithoutRelayout = false, RelayoutChance = 1 }
            : Search(next, found);
    }

    /// <summary>The wall after a swipe, which is a wall of its own; found includes the swiped word.</summary>
    private (Board Next, bool WasLaidAnew) Step(Board board, int found, SelectableWord swipe)
    {
        grid.Board = new Board([], 0);
        wordsHolder.SetupLevelWords(words, "");
        foreach (var word in words.Where((_, index) => (found & (1 << index)) != 0))
        {
            wordsHolder.TrySelectWord(word);
        }

        wasLaidAnew = false;
        grid.Board.Letters = board.Letters.ConvertAll(row => row.ToList());
        grid.ClearLettersAndReposition(swipe.GetCells());
        return (grid.Board, wasLaidAnew);
    }

    /// <param name="Board">A wall of its own.</param>
    /// <param name="Found">A bit for each word that has been found.</param>
    /// <param name="Shown">A bit for each word that has been readable on the way here.</param>
    private readonly record struct Position(Board Board, int Found, int Shown)
    {
        public (string, int, int) Key => (Board.ToString(), Found, Shown);
    }
}
