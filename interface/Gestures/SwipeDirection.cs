namespace Kestrune.Interface.Gestures;

/// <summary>Where a swipe went on the screen.</summary>
[Flags]
public enum SwipeDirection
{
    Up = 2,
    Down = 4,
    Left = 8,
    Right = 16,
    UpLeft = Up | Left,
    UpRight = Up | Right,
    DownLeft = Down | Left,
    DownRight = Down | Right,
}
