using Kestrune.Engine.Drawing;
using SkiaSharp;

namespace Kestrune.Engine.Graphics;

/// <summary>
/// Draws the current engine's scenes. After each frame a host calls <see cref="Prepare"/> and, only if that says so,
/// <see cref="Paint"/>, and presents.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly SceneCollector collector = new();
    private readonly Painter painter = new();
    private readonly Surround surround = new();
    private DrawList frame = new();
    private DrawList lastFrame = new();
    private SKRectI damage;
    private int qualityLevel;

    /// <summary>
    /// For screenshots: every picture is made at its exact size before it is drawn, however long that takes, so that what is
    /// painted depends on the scenes alone.
    /// </summary>
    public bool IsExact { get; init; }

    /// <summary>Collects what the game shows now. False if the last painting still holds.</summary>
    /// <param name="viewport">Where the game's screen lies on the surface, in pixels.</param>
    public bool Prepare(SKRectI viewport)
    {
        if (!IsExact)
        {
            Picture.ParseAhead();
        }

        (frame, lastFrame) = (lastFrame, frame);
        frame.Reset(viewport);
        var rasters = RasterCache.Current;
        rasters.BeginFrame(viewport.Size, withStandIns: !IsExact);
        collector.Collect(frame, rasters);

        // A picture that is hidden, such as the next window's behind the loading window, is left to come in a later frame.
        while (frame.Shows(RasterCache.Placeholder) && rasters.AwaitMaking())
        {
            // Again, with the pictures in place of what stood in for them.
            frame.Reset(viewport);
            collector.Collect(frame, rasters);
        }

        rasters.EndFrame();

        damage = qualityLevel == Quality.Level ? damage.Join(frame.DifferenceFrom(lastFrame)) : viewport;
        damage.Intersect(viewport);
        qualityLevel = Quality.Level;
        return !damage.IsEmpty;
    }

    /// <summary>Paints what was prepared and returns the pixels that it touched, all within the viewport.</summary>
    /// <param name="canvas">The surface's canvas.</param>
    /// <param name="keepsPixels">Whether the surface still holds the last painting, so that the changes suffice.</param>
    public SKRectI Paint(SKCanvas canvas, bool keepsPixels = false)
    {
        var area = keepsPixels ? damage : frame.Viewport;
        painter.Paint(canvas, frame, area);
        damage = SKRectI.Empty;
        return area;
    }

    /// <summary>
    /// Paints the game's world around the screen, on the rest of a surface of another shape, and returns the pixels that it
    /// touched: none where the surface already shows what it would paint.
    /// </summary>
    /// <param name="canvas">The surface's canvas.</param>
    /// <param name="surfaceSize">The whole surface, of which the prepared viewport is a part.</param>
    /// <param name="keepsPixels">Whether the surface still holds the last painting, so that a surround that holds may stay.</param>
    public SKRectI PaintSurround(SKCanvas canvas, SKSizeI surfaceSize, bool keepsPixels = false)
    {
        var surface = SKRectI.Create(surfaceSize);
        if (frame.Viewport.Contains(surface) || (!surround.Update(frame, surfaceSize) && keepsPixels))
        {
            return SKRectI.Empty;
        }

        surround.Paint(canvas, frame.Viewport, surfaceSize);
        return surface;
    }

    /// <summary>Has all of the next frame painted, for a surface that is new or has lost its pixels.</summary>
    public void Invalidate() => damage = frame.Viewport;

    public void Dispose()
    {
        painter.Dispose();
        surround.Dispose();
    }
}
