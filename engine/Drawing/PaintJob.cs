using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// An area of a frame to paint, settled before any of it is: every thread that paints a band of it paints the same entries
/// the same way, and only reads.
/// </summary>
/// <param name="List">The frame.</param>
/// <param name="First">The first entry to paint.</param>
/// <param name="End">The entry after the last one to paint.</param>
/// <param name="Area">What to paint, on the surface that the commands were made for.</param>
/// <param name="Origin">Where the canvas's origin lies on that surface.</param>
/// <param name="Filter">How pictures are sampled.</param>
internal readonly record struct PaintJob(DrawList List, int First, int End, SKRectI Area, SKPointI Origin, SKFilterMode Filter)
{
    /// <summary>What is painted under the entries, if not black.</summary>
    public Backdrop? Backdrop { get; init; }

    /// <summary>Whether the area is made black before the entries are painted.</summary>
    public bool ClearsFirst { get; init; }

    /// <summary>Whether it is painted on the processor, where a large area may be cut into bands.</summary>
    public bool InBands { get; init; }

    /// <summary>The slices kept stretched, which were asked for as the job was settled; none if no slice is kept.</summary>
    public SliceCache? Slices { get; init; }
}
