namespace Game.Words.Generation;

/// <summary>One way to lay a word, starting at its leftmost or lowest cell.</summary>
internal readonly struct Placement(Cell cell, Placement.Type type)
{
    public readonly Cell cell = cell;
    public readonly Type type = type;

    public enum Type
    {
        /// <summary>Along a row, lifting what stood there by one.</summary>
        Horizontal,

        /// <summary>Into a column, lifting what stood there by the word's length.</summary>
        Vertical,

        /// <summary>As a new column, made by moving the columns up to this one to the left.</summary>
        ShiftLeft,

        /// <summary>As a new column, made by moving the columns from this one on to the right.</summary>
        ShiftRight,
    }
}
