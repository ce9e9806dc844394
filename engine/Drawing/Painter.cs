using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Paints a draw list onto a canvas. Given the pixels of a surface on the processor, it cuts a large area into bands and
/// paints them at once on helper threads and the calling one.
/// </summary>
/// <param name="helpers">How many threads besides the calling one may paint bands.</param>
internal sealed class Painter(int helpers = 0) : IDisposable
{
    private const int SmallPixels = 48 * 48;

    private readonly Brush brush = new();
    private readonly SliceCache slices = new();
    private readonly Bands bands = new(helpers);
    private readonly List<(int Top, int Bottom)> uncut = [];

    /// <summary>Paints every pixel of the area and none outside it, starting from the backdrop where that holds.</summary>
    /// <param name="canvas">The surface's canvas.</param>
    /// <param name="list">The frame.</param>
    /// <param name="area">What to paint.</param>
    /// <param name="backdrop">The settled back of the screen, for a surface that keeps its pixels.</param>
    /// <param name="pixels">The surface's pixels, for a surface that keeps them, if helper threads may paint on them.</param>
    /// <returns>How many bands it was cut into; 0 if it was painted whole.</returns>
    public int Paint(SKCanvas canvas, DrawList list, SKRectI area, Backdrop? backdrop = null, SurfacePixels? pixels = null)
    {
        var first = list.LastThatCovers(area);
        var job = new PaintJob(list, Math.Max(first, 0), list.Entries.Length, area, SKPointI.Empty, Filter)
        {
            ClearsFirst = first < 0,

            // Slices are kept only for a surface that keeps its pixels, which is the processor's: a graphics chip stretches
            // a slice at no cost, and would have to be handed the copy.
            Slices = backdrop is null ? null : slices,
            InBands = backdrop is not null,
        };

        if (backdrop is { Length: > 0 } && first < backdrop.Length)
        {
            job = job with { First = backdrop.Length, Backdrop = backdrop, ClearsFirst = false };
        }

        return Run(canvas, job, pixels);
    }

    /// <summary>Paints the first entries over the whole viewport, on a canvas whose origin is the viewport's corner.</summary>
    /// <returns>How many bands it was cut into; 0 if it was painted whole.</returns>
    public int PaintBack(SKCanvas canvas, DrawList list, int length, SurfacePixels? pixels = null)
    {
        var viewport = list.Viewport;
        var cover = list.LastThatCovers(viewport, length);
        var job = new PaintJob(list, Math.Max(cover, 0), length, viewport, viewport.Location, Filter)
        {
            ClearsFirst = cover < 0,
            Slices = slices,
            InBands = true,
        };

        return Run(canvas, job, pixels);
    }

    /// <summary>Begins a frame, which may be painted in several areas or not at all.</summary>
    public void BeginFrame() => slices.EndFrame();

    public void Dispose()
    {
        bands.Dispose();
        brush.Dispose();
        slices.Dispose();
    }

    private static SKFilterMode Filter => Quality.SmoothsPictures ? SKFilterMode.Linear : SKFilterMode.Nearest;

    private int Run(SKCanvas canvas, in PaintJob job, SurfacePixels? pixels)
    {
        Settle(job);
        var count = job.InBands && pixels is { } target && bands.Cut(job.Area) ? PaintInBands(canvas, job, target) : 0;
        if (count == 0)
        {
            brush.Paint(canvas, job, job.Area);
        }

        return count;
    }

    /// <summary>Paints the job in bands and returns how many, or paints nothing and returns 0 if it cannot be cut.</summary>
    private int PaintInBands(SKCanvas canvas, in PaintJob job, SurfacePixels target)
    {
        var front = StartOfSmallInFront(job);
        var count = front > job.First ? bands.Paint(canvas, target, brush, job with { End = front }, FindUncut(job, front)) : 0;
        if (count > 0 && front < job.End)
        {
            brush.Paint(canvas, job with { First = front, Backdrop = null, ClearsFirst = false }, job.Area);
        }

        return count;
    }

    // Small pictures in front of all else, such as a shower of particles, would leave few rows for a band's edge when they
    // are turned. They cost little, so they are painted after the bands, whole.
    private static int StartOfSmallInFront(in PaintJob job)
    {
        var entries = job.List.Entries;
        var start = job.End;
        while (start > job.First && (!entries[start - 1].Bounds.IntersectsWith(job.Area) || IsSmall(entries[start - 1].Bounds)))
        {
            start--;
        }

        return start;
    }

    private static bool IsSmall(SKRectI bounds) => bounds.Width * bounds.Height <= SmallPixels;

    private List<(int Top, int Bottom)> FindUncut(in PaintJob job, int end)
    {
        uncut.Clear();
        var lastClip = int.MinValue;
        foreach (ref readonly var entry in job.List.Entries[job.First..end])
        {
            if (entry.Bounds.IntersectsWith(job.Area))
            {
                Brush.AddUncut(job.List, entry, withClips: entry.Clip != lastClip, uncut);
                lastClip = entry.Clip;
            }
        }

        return uncut;
    }

    // What the painting would change as it goes is changed before it starts, so that the bands only read.
    private void Settle(in PaintJob job)
    {
        if (job.Slices is not { } kept)
        {
            return;
        }

        foreach (ref readonly var entry in job.List.Entries[job.First..job.End])
        {
            if (entry.Command is { Image: { } image, Middle.IsEmpty: false } command && entry.Bounds.IntersectsWith(job.Area)
                && SliceCache.KeptSize(command) is { } size)
            {
                kept.Get(image, command.Middle, size, job.Filter);
            }
        }
    }
}
