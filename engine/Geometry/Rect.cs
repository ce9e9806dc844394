/*
 * Stores one corner and a size, and works out the edges and centre from them at each read.
 */
namespace Kestrune.Engine.Geometry;

/// <summary>An upright rectangle, y up: <see cref="Position"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Min => Position;

    public Vector2 Max => Position + Size;

    public Vector2 Center => Position + (Size / 2);

    /// <summary>
    /// The left and bottom edges count, the right and top do not, so a rectangle of zero width or
    /// height contains no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
}
