using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Geometry on the way to a surface's pixels.</summary>
internal static class Pixels
{
    private const float Negligible = 1e-4f;

    /// <summary>Whether it neither turns nor mirrors.</summary>
    public static bool IsUpright(this Matrix3x2 transform) =>
        MathF.Abs(transform.M12) < transform.M11 * Negligible && MathF.Abs(transform.M21) < transform.M22 * Negligible;

    /// <summary>What becomes of a length of 1 along each axis.</summary>
    public static Vector2 Stretch(this Matrix3x2 transform) => new(transform.X.Length(), transform.Y.Length());

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static SKRect BoundsOf(this Matrix3x2 transform, SKRect area)
    {
        var middle = Vector2.Transform(new Vector2(area.MidX, area.MidY), transform);
        var reach = (Vector2.Abs(transform.X * area.Width) + Vector2.Abs(transform.Y * area.Height)) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    /// <summary>The box around both, where an empty rectangle counts for nothing.</summary>
    public static SKRectI Join(this SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);
}
