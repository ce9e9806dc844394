using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>A rounded rectangle that limits painting, in a space of its own as that of a <see cref="DrawCommand"/>.</summary>
internal readonly record struct ClipShape(Matrix3x2 Transform, SKRect Area, float CornerRadius)
{
    /// <summary>Whether it is the outside that gets painted.</summary>
    public bool IsHole { get; init; }

    /// <summary>Narrows the shape to a sector of so many degrees, clockwise from the top.</summary>
    public float? Sweep { get; init; }
}
