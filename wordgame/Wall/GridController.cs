using Game.Words.Generation;
using Kestrune.Engine.Geometry;

namespace Game.Words.Wall;

/// <summary>Owns the letter wall, changes it by the rules of the game and reports every change as a list of moves.</summary>
public sealed class GridController
{
    private IReadOnlyList<string> words = [];

    /// <summary>The wall has come to rest after a removal or a new layout.</summary>
    public event Action? OnBoardUpdated;

    public event Action<IReadOnlyList<Vector2Int>>? OnLettersCleared;

    /// <summary>Once for the fall, even if nothing fell, and again if letters then slid. Moves apply in order.</summary>
    public event Action<IReadOnlyList<ShiftedLetterPos>>? OnLettersShifted;

    /// <summary>Every letter has moved, all at once, into a new layout, which may be wider or taller than the old.</summary>
    public event Action<IReadOnlyList<ShiftedLetterPos>>? OnBoardShuffled;

    public Board Board { get; set; } = new([], 0);

    /// <summary>Starts a level's wall.</summary>
    /// <exception cref="InvalidDataException">The board cannot be played.</exception>
    public void SetupGrid(BoardDataSave boardData)
    {
        if (BoardCheck.FindFault(boardData) is { } fault)
        {
            throw new InvalidDataException(fault);
        }

        Board = new Board(boardData.boardLetters, boardData.rows);
        words = boardData.words;
    }

    /// <summary>Removes a found word, its cells in swipe order, and lets the wall settle.</summary>
    public void ClearLettersAndReposition(IReadOnlyList<Vector2Int> letterPositions)
    {
        foreach (var position in letterPositions)
        {
            Board[position.X, position.Y] = Board.Empty;
        }

        OnLettersCleared?.Invoke(letterPositions);

        var (first, last) = (letterPositions[0], letterPositions[^1]);
        RepositionLetters(
            Math.Min(first.X, last.X), Math.Max(first.X, last.X), Math.Min(first.Y, last.Y), Math.Max(first.Y, last.Y));
        OnBoardUpdated?.Invoke();
    }

    /// <summary>Takes over a new layout of exactly the letters that stand now.</summary>
    public void Shuffle(BoardData newBoardData)
    {
        var oldPositions = LetterCells(Board.Letters)
            .GroupBy(cell => cell.Letter, cell => cell.Position)
            .ToDictionary(group => group.Key, group => new Queue<Vector2Int>(group));
        var moves = LetterCells(newBoardData.board)
            .Select(cell => new ShiftedLetterPos(oldPositions[cell.Letter].Dequeue(), cell.Position))
            .ToList();

        Board.Letters = newBoardData.board;
        OnBoardShuffled?.Invoke(moves);
        OnBoardUpdated?.Invoke();
    }

    private static IEnumerable<(char Letter, Vector2Int Position)> LetterCells(List<List<char>> rows) =>
        rows.SelectMany((letters, row) => letters.Select((letter, col) => (Letter: letter, new Vector2Int(col, row))))
            .Where(cell => cell.Letter != Board.Empty);

    private void RepositionLetters(int startCol, int endCol, int startRow, int endRow)
    {
        List<ShiftedLetterPos> drops = [];
        for (var col = startCol; col <= endCol; col++)
        {
            drops.AddRange(Board.DropTiles(col, endRow + 1, endRow - startRow + 1));
        }

        OnLettersShifted?.Invoke(drops);

        var slides = startRow == 0 && Board.IsShiftNeeded(out var firstNonBlankCol, out var lastNonBlankCol)
            ? Board.ShiftTiles(firstNonBlankCol, lastNonBlankCol)
            : Board.JoinWordIfExist(words);
        if (slides.Count > 0)
        {
            OnLettersShifted?.Invoke(slides);
        }
    }
}
