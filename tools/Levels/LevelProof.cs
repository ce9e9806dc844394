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
        var remaining = words.Where((_, index) => (found & (1 << index)) == 0).ToList();
        var next = FindSwipes(board, remaining).Select(swipe => Play(board, found, swipe)).ToList();
        if (next.Count == 0)
        {
            var isCleared = remaining.Count == 0 && board.Letters.All(row => row.All(letter => letter == Board.Empty));
            return new Outlook(isCleared, isCleared, 0, 0);
        }

        return new Outlook(
            next.All(outlook => outlook.AlwaysEnds),
            next.Any(outlook => outlook.EndsWithoutRelayout),
            next.Average(outlook => outlook.RelayoutChance),
            next.Average(outlook => outlook.Bottlenecks) + (next.Count == 1 && remaining.Count >= ManyWords ? 1 : 0));
    }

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
        found |= 1 << words.IndexOf(swipe.word);
        grid.Board = new Board([], 0);
        wordsHolder.SetupLevelWords(words, "");
        foreach (var word in words.Where((_, index) => (found & (1 << index)) != 0))
        {
            wordsHolder.TrySelectWord(word);
        }

        wasLaidAnew = false;
        grid.Board.Letters = board.Letters.ConvertAll(row => row.ToList());
        grid.ClearLettersAndReposition(swipe.GetCells());

        return wasLaidAnew
            ? Search(grid.Board, found) with { EndsWithoutRelayout = false, RelayoutChance = 1 }
            : Search(grid.Board, found);
    }
}
