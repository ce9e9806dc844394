namespace Game.Words.Picking;

/// <summary>A block's rectangle in screen pixels. The z of its centre is its depth in front of the camera.</summary>
public readonly record struct LetterBlockPositionInfo(Vector3 CenterPosition, Vector2 Minimum, Vector2 Maximum)
{
    /// <summary>Both ends count.</summary>
    public static bool IsWithinRange(float min, float max, float value) => value >= min && value <= max;

    public bool IsWithinHorizontalBoundaries(Vector2 point) => IsWithinRange(Minimum.X, Maximum.X, point.X);

    public bool IsWithinVerticalBoundaries(Vector2 point) => IsWithinRange(Minimum.Y, Maximum.Y, point.Y);

    /// <summary>The edges count, so that a press on the seam of two blocks meets one of them.</summary>
    public bool IsClickWithinBlockBoundaries(Vector2 point) =>
        IsWithinHorizontalBoundaries(point) && IsWithinVerticalBoundaries(point);
}
