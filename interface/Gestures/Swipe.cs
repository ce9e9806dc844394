namespace Kestrune.Interface.Gestures;

/// <summary>A quick drag in a clear direction.</summary>
public sealed class Swipe(SwipeDirection direction)
{
    public SwipeDirection Direction => direction;

    /// <summary>Whether the swipe went in any of these directions.</summary>
    public bool CheckDirection(SwipeDirection directions) => (direction & directions) != 0;

    public override string ToString() => direction.ToString();
}
