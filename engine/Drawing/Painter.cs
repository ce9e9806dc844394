using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Paints a draw list onto a canvas.</summary>
internal sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();

    // How many times its own pixels a slice must cover to be kept stretched.
    private const float FarStretch = 8;

    private readonly SliceCache slices = new();

    // Slices are kept only for a surface that keeps its pixels, which is the processor's: a graphics chip stretches a slice at
    // no cost, and would have to be handed the copy.
    private bool keepsSlices;

    // Where the canvas's origin lies on the surface that the commands were made for.
    private SKPointI origin;

    /// <summary>Paints every pixel of the area and none outside it, starting from the backdrop where that holds.</summary>
    public void Paint(SKCanvas canvas, DrawList list, SKRectI area, Backdrop? backdrop = null)
    {
        origin = SKPointI.Empty;
        keepsSlices = backdrop is not null;
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        var first = list.LastThatCovers(area);
        if (backdrop is { Length: > 0 } && first < backdrop.Length)
        {
            backdrop.Paint(canvas, list.Viewport.Location);
            first = backdrop.Length;
        }
        else if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        PaintEntries(canvas, list, Math.Max(first, 0), list.Entries.Length, area);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Paints the first entries over the whole viewport, on a canvas whose origin is the viewport's corner.</summary>
    public void PaintBack(SKCanvas canvas, DrawList list, int length)
    {
        var viewport = list.Viewport;
        origin = viewport.Location;
        keepsSlices = true;
        var cover = list.LastThatCovers(viewport, length);
        if (cover < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        PaintEntries(canvas, list, Math.Max(cover, 0), length, viewport);
        origin = SKPointI.Empty;
    }

    /// <summary>Begins a frame, which may be painted in several areas or not at all.</summary>
    public void BeginFrame() => slices.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        slices.Dispose();
    }

    private void PaintEntries(SKCanvas canvas, DrawList list, int first, int end, SKRectI area)
    {
        var filter = Quality.SmoothsPictures ? SKFilterMode.Linear : SKFilterMode.Nearest;
        var clip = DrawList.NoClip;
        canvas.Save();
        foreach (ref readonly var entry in list.Entries[first..end])
        {
            if (!entry.Bounds.IntersectsWith(area))
            {
                continue;
            }

            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, list, clip);
            }

            Draw(canvas, entry.Command, filter);
        }

        canvas.Restore();
    }


    private static void ClipToSector(SKCanvas canvas, SKRect area, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private SKMatrix Placed(Matrix3x2 transform) =>
        (origin.IsEmpty ? transform : transform with { M31 = transform.M31 - origin.X, M32 = transform.M32 - origin.Y }).ToSkia();

    private void ApplyClip(SKCanvas canvas, DrawList list, int clip)
    {
        if (clip == DrawList.NoClip)
        {
            return;
        }

        var (shape, outer, _) = list.Clips[clip];
        ApplyClip(canvas, list, outer);
        canvas.SetMatrix(Placed(shape.Transform));
        if (shape.Sweep is { } sweep)
        {
            ClipToSector(canvas, shape.Area, sweep);
            return;
        }

        roundRect.SetRect(shape.Area, shape.CornerRadius, shape.CornerRadius);
        canvas.ClipRoundRect(
            roundRect,
            shape.IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect,
            antialias: shape.CornerRadius > 0 || !shape.Transform.IsUpright());
    }

    private void Draw(SKCanvas canvas, in DrawCommand command, SKFilterMode filter)
    {
        canvas.SetMatrix(Placed(command.Transform));
        paint.Color = command.Color.ToSkia();
        paint.BlendMode = command.Effect == DrawEffect.Glow ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Style = command.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (command.Text is { } text)
        {
            paint.StrokeWidth = 2 * command.OutlineWidth;
            canvas.DrawText(text, 0, 0, paint);
        }
        else if (command.Image is not { } image)
        {
            canvas.DrawRoundRect(command.Area, command.CornerRadius, command.CornerRadius, paint);
        }
        else if (command.Middle.IsEmpty)
        {
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(filter), paint);
        }
        else if (StretchedSlice(command, image, filter) is { } stretched)
        {
            canvas.DrawImage(stretched, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }
        else
        {
            canvas.DrawImageNinePatch(image, command.Middle, command.Area, filter, paint);
        }
    }

    // Only a slice that lies on whole pixels paints the same from a copy as when it is stretched onto the canvas; and only
    // one stretched far, such as a panel's, is copied faster than it is stretched.
    private SKImage? StretchedSlice(in DrawCommand command, SKImage image, SKFilterMode filter)
    {
        var (transform, area) = (command.Transform, command.Area);
        var isOnWholePixels = transform is { M11: 1, M12: 0, M21: 0, M22: 1 }
            && float.IsInteger(transform.M31) && float.IsInteger(transform.M32)
            && area.Location == SKPoint.Empty && float.IsInteger(area.Width) && float.IsInteger(area.Height);
        var isFarStretched = area.Width * area.Height >= FarStretch * image.Width * image.Height;
        return isOnWholePixels && isFarStretched && keepsSlices
            ? slices.Get(image, command.Middle, new SKSizeI((int)area.Width, (int)area.Height), filter)
            : null;
    }
}
