namespace Kestrune.Engine.Geometry;

/// <summary>A pair of whole numbers: a cell of a grid, a size in pixels.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
