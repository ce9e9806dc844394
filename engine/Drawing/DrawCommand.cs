using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>One thing to paint: a picture, a run of text or else a rectangle. Equal commands paint equal pixels.</summary>
/// <param name="Transform">From the command's own space, y down, to the pixels of the surface.</param>
/// <param name="Area">What the command covers in its own space.</param>
/// <param name="Color">With the alpha of all groups above it. An image comes tinted and takes only the alpha.</param>
internal readonly record struct DrawCommand(Matrix3x2 Transform, SKRect Area, Color Color)
{
    public SKImage? Image { get; init; }

    /// <summary>The part of a sliced image that stretches; empty if all of it does.</summary>
    public SKRectI Middle { get; init; }

    public SKTextBlob? Text { get; init; }

    /// <summary>For text, how far its outline reaches, if it is the outline that is painted.</summary>
    public float OutlineWidth { get; init; }

    public float CornerRadius { get; init; }

    public DrawEffect Effect { get; init; }

    /// <summary>Whether nothing behind its area shows through.</summary>
    public bool IsSolid => Color.A >= 1 && Effect == DrawEffect.Tint && Text is null && CornerRadius == 0
        && Image is null or { AlphaType: SKAlphaType.Opaque } && Transform.IsUpright();
}
