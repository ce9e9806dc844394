using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Knows the images whose outermost pixels are all clear, such as a particle's, whose own pixels fade out its edges. Turned,
/// such an image is painted without smoothing the edges of its rectangle: the smoothing would only fade what is clear, it
/// costs much of a small image's painting, and what it paints changes a little with the clip around it.
/// </summary>
internal static class ClearRim
{
    private static readonly ConditionalWeakTable<SKImage, object> Images = [];

    public static bool Has(SKImage image) => Images.TryGetValue(image, out _);

    /// <summary>Notes the image if its outermost pixels, given premultiplied, are all clear.</summary>
    public static void Note(SKImage image, ReadOnlySpan<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        var isClear = !pixels[..width].ContainsAnyExcept(0u) && !pixels[^width..].ContainsAnyExcept(0u);
        for (var row = 1; isClear && row < height - 1; row++)
        {
            isClear = pixels[row * width] == 0 && pixels[(row * width) + width - 1] == 0;
        }

        if (isClear)
        {
            Images.AddOrUpdate(image, Images);
        }
    }

    /// <summary>Notes a copy whose clear pixels are those of the image it was made from.</summary>
    public static void NoteLike(SKImage copy, SKImage source)
    {
        if (Has(source))
        {
            Images.AddOrUpdate(copy, Images);
        }
    }
}
