using Kestrune.Engine.Geometry;

namespace Game.Words.Wall;

/// <summary>A word that can be read on the wall. It starts at its leftmost or lowest cell; reversed, it ends there.</summary>
public sealed class SelectableWord(string word, int startRow, int startCol, bool isVertical, bool isReversed)
{
    public readonly string word = word;
    public readonly int startRow = startRow;
    public readonly int startCol = startCol;
    public readonly bool isVertical = isVertical;
    public readonly bool isReversed = isReversed;

    /// <summary>The word's cells in reading order; x is the column and y the row.</summary>
    public List<Vector2Int> GetCells()
    {
        // In a plain loop: the query's iterators over cells are not in the precompiled image, and compiling them on the main
        // thread stalled the frame of the first word found.
        List<Vector2Int> cells = new(word.Length);
        for (var index = 0; index < word.Length; index++)
        {
            cells.Add(GetCell(index));
        }

        return cells;
    }

    /// <summary>The cell that holds one of the word's letters.</summary>
    public Vector2Int GetCell(int letterIndex)
    {
        var distance = isReversed ? word.Length - 1 - letterIndex : letterIndex;
        return isVertical ? new Vector2Int(startCol, startRow + distance) : new Vector2Int(startCol + distance, startRow);
    }

    public override string ToString() => $"{word} row:{startRow} col{startCol} isVert:{isVertical} isRev:{isReversed}";
}
