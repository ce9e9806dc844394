namespace Game.Words.Wall;

/// <summary>The letter wall. Row 0 stands on the floor, and every column is filled from there without holes.</summary>
public sealed class Board
{
    public const char Empty = '\0';

    /// <summary>Stands for an empty cell where a wall is written as text.</summary>
    public const char EmptyMark = '.';

    /// <summary>Cuts a flat list, the bottom row first, into rows of equal length; what is left over is ignored.</summary>
    public Board(IReadOnlyList<char> letters, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            var cols = letters.Count / rows;
            Letters.Add([.. letters.Skip(row * cols).Take(cols)]);
        }
    }

    /// <summary>The rows, the bottom row first.</summary>
    public List<List<char>> Letters { get; set; } = [];

    public int Rows => Letters.Count;

    public int Cols => Letters.Count == 0 ? 0 : Letters[0].Count;

    /// <summary>The letter of a cell; above and to the right of the wall all is empty.</summary>
    public char this[int col, int row]
    {
        get => row < Rows && col < Cols ? Letters[row][col] : Empty;
        set => Letters[row][col] = value;
    }

    public bool HasLetter(int col, int row) => this[col, row] != Empty;

    /// <summary>A text for each row, the bottom row first.</summary>
    public IEnumerable<string> RowTexts() => Letters.Select(row => new string([.. row]).Replace(Empty, EmptyMark));

    /// <summary>The wall as it is seen: the top row first, "/" between rows.</summary>
    public override string ToString() => string.Join('/', RowTexts().Reverse());
}
