using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Knows the images whose outermost pixels are all clear, such as a particle's, whose own pixels fade out its edges, and
/// the part of each within which all that is not clear lies. Turned, such an image is painted without smoothing the edges
/// of its rectangle, and only that part of it: the smoothing would only fade what is clear, it costs much of a small image's
/// painting, and what it paints changes a little with the clip around it; and every pixel painted of a turned image costs
/// many times a pixel of an upright one.
/// </summary>
internal static class ClearRim
{
    private static readonly ConditionalWeakTable<SKImage, StrongBox<SKRect>> Images = [];

    /// <summary>
    /// Finds the part of an image with a clear rim that holds all of it that is not clear, with a clear rim of its own.
    /// False if the image has none.
    /// </summary>
    public static bool TryFind(SKImage image, out SKRect within)
    {
        var isKnown = Images.TryGetValue(image, out var part);
        within = part?.Value ?? default;
        return isKnown;
    }

    /// <summary>Notes the image if its outermost pixels, given premultiplied, are all clear.</summary>
    public static void Note(SKImage image, ReadOnlySpan<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            var first = line.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, row), row + 1);
            }
        }

        // Wholly clear, or touching an edge.
        if (left >= right || left == 0 || top == 0 || right == width || bottom == height)
        {
            return;
        }

        Images.AddOrUpdate(image, new StrongBox<SKRect>(new SKRect(left - 1, top - 1, right + 1, bottom + 1)));
    }

    /// <summary>Notes a copy whose clear pixels are those of the image it was made from.</summary>
    public static void NoteLike(SKImage copy, SKImage source)
    {
        if (Images.TryGetValue(source, out var part))
        {
            Images.AddOrUpdate(copy, part);
        }
    }
}
