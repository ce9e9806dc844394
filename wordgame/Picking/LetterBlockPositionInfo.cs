using Kestrune.Engine.Geometry;

namespace Game.Words.Picking;

/// <summary>A block's rectangle in screen pixels. The z of its centre is its depth in front of the camera.</summary>
public readonly record struct LetterBlockPositionInfo(
    Vector3 centerPosition, float minimumHorizontal, float maximumHorizontal, float minimumVertical, float maximumVertical)
{
    /// <summary>Both ends count.</summary>
    public static bool IsWithinRange(float min, float max, float value) => value >= min && value <= max;

    public bool IsWithinHorizontalBoundaries(Vector2 point) => IsWithinRange(minimumHorizontal, maximumHorizontal, point.X);

    public bool IsWithinVerticalBoundaries(Vector2 point) => IsWithinRange(minimumVertical, maximumVertical, point.Y);

    /// <summary>The edges count, so that a press on the seam of two blocks meets one of them.</summary>
    public bool IsClickWithinBlockBoundaries(Vector2 point) =>
        IsWithinHorizontalBoundaries(point) && IsWithinVerticalBoundaries(point);

    /// <summary>Whether a point that travels along a row or a column has come past the block's near edge.</summary>
    public bool IsReachedBy(Vector2 point, Vector2Int direction) => direction switch
    {
        { X: > 0 } => point.X > minimumHorizontal,
        { X: < 0 } => point.X < maximumHorizontal,
        { Y: > 0 } => point.Y > minimumVertical,
        _ => point.Y < maximumVertical,
    };
}
