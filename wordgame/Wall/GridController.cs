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
        Dictionary<char, Queue<Vector2Int>> oldPositions = [];
        foreach (var (letter, position) in LetterCells(Board.Letters))
        {
            if (!oldPositions.TryGetValue(letter, out var positions))
            {
                oldPositions[letter] = positions = new Queue<Vector2Int>();
            }

            positions.Enqueue(position);
        }

        List<ShiftedLetterPos> moves = [];
        foreach (var (letter, position) in LetterCells(newBoardData.board))
        {
            moves.Add(new ShiftedLetterPos(oldPositions[letter].Dequeue(), position));
        }

        Board.Letters = newBoardData.board;
        OnBoardShuffled?.Invoke(moves);
        OnBoardUpdated?.Invoke();
    }

    // In a plain loop into a list: a query's iterators over these tuples are not in the precompiled image, and compiling them
    // on the main thread would stall the frame of a level's first new layout.
    private static List<(char Letter, Vector2Int Position)> LetterCells(List<List<char>> rows)
    {
        List<(char Letter, Vector2Int Position)> cells = [];
        for (var row = 0; row < rows.Count; row++)
        {
            for (var col = 0; col < rows[row].Count; col++)
            {
                if (rows[row][col] != Board.Empty)
                {
                    cells.Add((rows[row][col], new Vector2Int(col, row)));
                }
            }
        }

        return cells;
    }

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
