using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// The pixels to paint again, as a few rectangles apart: a pulse at the top of the screen and a letter at its bottom are
/// two small areas, not one that spans the screen.
/// </summary>
internal sealed class Damage
{
    private const int MaxAreas = 4;

    // Painting an area costs a little besides its pixels, so areas that nearly touch are painted as one.
    private const int Slack = 64 * 64;

    private readonly SKRectI[] areas = new SKRectI[MaxAreas + 1];
    private int count;

    /// <summary>Rectangles that do not overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => areas.AsSpan(0, count);

    public bool IsEmpty => count == 0;

    /// <summary>The box around all areas.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var area in Areas)
            {
                bounds = bounds.Join(area);
            }

            return bounds;
        }
    }

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in Areas)
            {
                pixels += Costs(area);
            }

            return pixels;
        }
    }

    public void Clear() => count = 0;

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        // Merged with every area that it overlaps or nearly meets, and again until none is left to merge with.
        for (var i = 0; i < count; i++)
        {
            if (Costs(SKRectI.Union(area, areas[i])) <= Costs(area) + Costs(areas[i]) + Slack || areas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, areas[i]);
                areas[i] = areas[--count];
                i = -1;
            }
        }

        areas[count++] = area;
        if (count > MaxAreas)
        {
            MergeCheapestPair();
        }
    }

    /// <summary>Keeps only what lies within a rectangle.</summary>
    public void Intersect(SKRectI limit)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var area = SKRectI.Intersect(areas[i], limit);
            if (!area.IsEmpty)
            {
                areas[kept++] = area;
            }
        }

        count = kept;
    }

    private static long Costs(SKRectI area) => (long)area.Width * area.Height;

    private void MergeCheapestPair()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
            {
                var extra = Costs(SKRectI.Union(areas[i], areas[j])) - Costs(areas[i]) - Costs(areas[j]);
                if (extra < waste)
                {
                    (first, second, waste) = (i, j, extra);
                }
            }
        }

        var merged = SKRectI.Union(areas[first], areas[second]);
        areas[second] = areas[--count];
        areas[first] = areas[--count];
        Add(merged);
    }
}
