using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using SkiaSharp;

namespace Kestrune.Engine.Graphics;

/// <summary>
/// Draws the current engine's scenes. After each frame a host calls <see cref="Prepare"/> and, only if that says so,
/// <see cref="Paint(SKCanvas, bool)"/> or its like, and presents.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly SceneCollector collector = new();
    private readonly Surround surround = new();
    private readonly Backdrop backdrop = new();
    private Damage damage = new();
    private Damage painted = new();
    private DrawList frame = new();
    private DrawList lastFrame = new();
    private int qualityLevel;
    private Vector2 screenSize;
    private long collectedVersion = -1;
    private bool isSettled;
    private RasterCache? ownRasters;
    private Painter? painter;

    /// <summary>
    /// For screenshots: every picture is made at its exact size before it is drawn, however long that takes, so that what is
    /// painted depends on the scenes alone.
    /// </summary>
    public bool IsExact { get; init; }

    /// <summary>Makes pictures apart from the engine's, for a renderer beside the one that shows the game.</summary>
    public bool KeepsOwnPictures { get; init; }

    /// <summary>
    /// Collects the scenes in every frame, even where no change was noted, and logs an error naming what was drawn
    /// differently all the same: a change that the renderer would have missed, and the screen would not have shown.
    /// </summary>
    public bool ChecksChanges
    {
        get;
        init
        {
            field = value;
            collector.NotesDrawers = value;
        }
    }

    /// <summary>
    /// How many threads besides the one that paints may paint a band each of a large area, where the pixels lie on the
    /// processor: by default as many as suit the machine's cores.
    /// </summary>
    public int PaintingHelpers { get; init; } = Drawing.Bands.ForThisMachine;

    /// <summary>Whether the last frame prepared changed nothing that is drawn.</summary>
    public bool IsStill { get; private set; }

    /// <summary>Collects what the game shows now, unless nothing drawn has changed. False if the last painting holds.</summary>
    /// <param name="viewport">Where the game's screen lies on the surface, in pixels.</param>
    public bool Prepare(SKRectI viewport)
    {
        if (!IsExact)
        {
            Picture.ParseAhead();
        }

        var version = DrawnVersion.Current;
        var holds = isSettled && version == collectedVersion && viewport == frame.Viewport && Quality.Level == qualityLevel
            && Screen.Size == screenSize;
        IsStill = holds;
        if (holds && !ChecksChanges)
        {
            return !damage.IsEmpty;
        }

        Painter.BeginFrame();
        (frame, lastFrame) = (lastFrame, frame);
        Collect(viewport);
        (collectedVersion, screenSize) = (version, Screen.Size);
        if (holds && frame.FirstDifference(lastFrame) is >= 0 and var missed)
        {
            Log.Error($"What is drawn changed, but no change was noted: {DescribeDifference(missed)}.");
            IsStill = false;
        }

        if (qualityLevel == Quality.Level)
        {
            frame.AddDifferenceFrom(lastFrame, damage);
            backdrop.Follow(frame.CommonStart(lastFrame));
        }
        else
        {
            damage.Add(viewport);
            backdrop.Drop();
        }

        damage.Intersect(viewport);
        qualityLevel = Quality.Level;
        return !damage.IsEmpty;
    }

    /// <summary>How many bands the last painting was cut into, on several threads: 0 if it was painted whole.</summary>
    public int Bands { get; private set; }

    /// <summary>The areas that the last painting touched, all within the viewport.</summary>
    public ReadOnlySpan<SKRectI> Painted => painted.Areas;

    /// <summary>Paints what was prepared and returns the box around the pixels that it touched, all within the viewport.</summary>
    /// <param name="canvas">The surface's canvas.</param>
    /// <param name="keepsPixels">
    /// Whether the surface still holds the last painting, so that the changes suffice. Such a surface is taken to be in the
    /// platform's colour type, as the processor's pixels of a window are.
    /// </param>
    public SKRectI Paint(SKCanvas canvas, bool keepsPixels = false)
    {
        (damage, painted) = (painted, damage);
        damage.Clear();
        if (!keepsPixels)
        {
            painted.Clear();
            painted.Add(frame.Viewport);
            Bands = 0;
            Painter.Paint(canvas, frame, frame.Viewport);
            return frame.Viewport;
        }

        return PaintChanges(canvas, null);
    }

    /// <summary>
    /// Paints what was prepared onto pixels on the processor that still hold the last painting, large areas in bands at once
    /// on several threads, and returns the box around the pixels that it touched.
    /// </summary>
    /// <param name="canvas">A canvas on the pixels, for the calling thread.</param>
    /// <param name="pixels">The pixels, in the platform's colour type.</param>
    public SKRectI Paint(SKCanvas canvas, SurfacePixels pixels)
    {
        (damage, painted) = (painted, damage);
        damage.Clear();
        return PaintChanges(canvas, pixels);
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
    public void Invalidate()
    {
        damage.Clear();
        damage.Add(frame.Viewport);
    }

    public void Dispose()
    {
        painter?.Dispose();
        surround.Dispose();
        backdrop.Dispose();
        ownRasters?.Dispose();
    }

    private Painter Painter => painter ??= new Painter(PaintingHelpers);

    private SKRectI PaintChanges(SKCanvas canvas, SurfacePixels? pixels)
    {
        Bands = backdrop.Update(Painter, frame, painted.Pixels, inBands: pixels is not null);
        foreach (var area in painted.Areas)
        {
            Bands += Painter.Paint(canvas, frame, area, backdrop, pixels);
        }

        return painted.Bounds;
    }

    private void Collect(SKRectI viewport)
    {
        frame.Reset(viewport);
        collector.BeginAnew();
        var rasters = KeepsOwnPictures ? ownRasters ??= new RasterCache() : RasterCache.Current;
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
        isSettled = rasters.IsSettled;
    }

    private string DescribeDifference(int entry)
    {
        if (entry >= frame.Entries.Length)
        {
            return $"{PathOf(collector.DrawerOf(entry, inLast: true))} drew less";
        }

        if (entry >= lastFrame.Entries.Length)
        {
            return $"{PathOf(collector.DrawerOf(entry))} drew more";
        }

        var (was, now) = (lastFrame.Entries[entry].Command, frame.Entries[entry].Command);
        List<string> changed = [];
        Note(was.Transform != now.Transform, "place");
        Note(was.Area != now.Area, "size");
        Note(was.Color != now.Color, "colour");
        Note(was.Image != now.Image || was.Middle != now.Middle, "picture");
        Note(was.Text != now.Text || was.OutlineWidth != now.OutlineWidth, "text");
        Note(was.CornerRadius != now.CornerRadius || was.Effect != now.Effect, "shape");
        Note(changed.Count == 0, "clip");
        return $"{PathOf(collector.DrawerOf(entry))} drew its {string.Join(", ", changed)} differently";

        void Note(bool differs, string what)
        {
            if (differs)
            {
                changed.Add(what);
            }
        }
    }

    private static string PathOf(Graphic? graphic)
    {
        if (graphic is null)
        {
            return "a camera";
        }

        var path = graphic.SceneObject.Name;
        for (var above = graphic.SceneObject.Parent; above is not null; above = above.Parent)
        {
            path = $"{above.Name}/{path}";
        }

        return $"'{path}' ({graphic.GetType().Name})";
    }
}
