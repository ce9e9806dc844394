namespace Game.Words.Picking;

/// <summary>A block's rectangle in screen pixels. The z of its centre is its depth in front of the camera.</summary>
public readonly record struct LetterBlockPositionInfo(Vector3 CenterPosition, Vector2 Minimum, Vector2 Maximum)
{
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Minimum) && Vector2.LessThanAll(point, Maximum);
}
