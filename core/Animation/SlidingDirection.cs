namespace Kestrune.Core.Animation;

/// <summary>The way in which a <see cref="SlideOutRectangle"/> slides out.</summary>
public enum SlidingDirection
{
    Upside,
    Downside,
    Left,
    Right,
}
