using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Paints a draw list onto a canvas.</summary>
internal sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();

    /// <summary>Paints every pixel of the area and none outside it.</summary>
    public void Paint(SKCanvas canvas, DrawList list, SKRectI area)
    {
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        var entries = list.Entries;
        var cover = list.LastThatCovers(area);
        if (cover < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        var filter = Quality.SmoothsPictures ? SKFilterMode.Linear : SKFilterMode.Nearest;
        var clip = DrawList.NoClip;
        canvas.Save();
        foreach (ref readonly var entry in entries[Math.Max(cover, 0)..])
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

        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
    }

    private static void ClipToSector(SKCanvas canvas, SKRect area, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void ApplyClip(SKCanvas canvas, DrawList list, int clip)
    {
        if (clip == DrawList.NoClip)
        {
            return;
        }

        var (shape, outer, _) = list.Clips[clip];
        ApplyClip(canvas, list, outer);
        canvas.SetMatrix(shape.Transform.ToSkia());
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
        canvas.SetMatrix(command.Transform.ToSkia());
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
        else
        {
            canvas.DrawImageNinePatch(image, command.Middle, command.Area, filter, paint);
        }
    }
}
