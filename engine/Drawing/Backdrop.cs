using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// The settled back of the screen: the pixels of a draw list's first entries, kept while the frames begin with the same
/// entries, so that whatever moves in front of them is painted over a copy instead of over all of them painted again. A
/// window that fades in, or plays in front of the level, costs its own painting and a copy of the level.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Fewer entries than this are quicker to paint than to keep.
    private const int MinLength = 8;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    private SKImage? image;
    private int settledLastFrame;

    /// <summary>How many entries it holds: none if it holds nothing.</summary>
    public int Length { get; private set; }

    /// <summary>How many entries have held for the last frames.</summary>
    private int Settled { get; set; }

    /// <summary>Follows a new frame, given the entries that it has in common with the last one.</summary>
    public void Follow(int commonStart)
    {
        if (commonStart < Length)
        {
            Drop();
        }

        // Entries that have held for two frames running are taken as settled, so that one that changes only now and then
        // does not have the backdrop made anew at every change.
        (Settled, settledLastFrame) = (Math.Min(commonStart, settledLastFrame), commonStart);
    }

    /// <summary>
    /// Holds more of the frame's entries, if enough more have settled and the frame paints much of the screen anyway, so that
    /// painting them all once more costs little more than the frame.
    /// </summary>
    /// <param name="painter">Paints what it holds.</param>
    /// <param name="frame">The frame.</param>
    /// <param name="damagedPixels">How much of the screen the frame paints.</param>
    /// <param name="inBands">Whether the painter may paint it in bands, on several threads.</param>
    /// <returns>How many bands it was painted in; 0 if it was painted whole or not at all.</returns>
    public int Update(Painter painter, DrawList frame, long damagedPixels, bool inBands = false)
    {
        var viewport = frame.Viewport;
        if (Settled < Length + MinLength || damagedPixels * 2 < (long)viewport.Width * viewport.Height)
        {
            return 0;
        }

        // In the platform's colour type, which is that of the window's pixels on every system that paints on the processor.
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var bands = 0;
        if (inBands && surface.PeekPixels() is { } pixmap)
        {
            using (pixmap)
            {
                bands = painter.PaintBack(surface.Canvas, frame, Settled, new(pixmap.GetPixels(), pixmap.Info, pixmap.RowBytes));
            }
        }
        else
        {
            painter.PaintBack(surface.Canvas, frame, Settled);
        }

        image?.Dispose();
        image = surface.Snapshot();
        Length = Settled;
        return bands;
    }

    /// <summary>Copies what it holds to where the viewport lies, within the canvas's clip.</summary>
    public void Paint(SKCanvas canvas, SKPointI viewportCorner) =>
        canvas.DrawImage(image, viewportCorner.X, viewportCorner.Y, Exact, copying);

    public void Drop()
    {
        image?.Dispose();
        image = null;
        Length = 0;
    }

    public void Dispose()
    {
        Drop();
        copying.Dispose();
    }
}
