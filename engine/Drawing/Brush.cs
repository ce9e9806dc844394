using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// What one thread paints with: its paint and shapes are changed for every command, so each thread that paints has its own.
/// </summary>
internal sealed class Brush : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();

    // How many rows beside a smoothed edge its painting may change with the clip.
    private const int EdgeReach = 2;

    private const int SmallSide = 48;

    // Where the canvas's origin lies on the surface that the commands were made for.
    private SKPointI origin;

    /// <summary>Paints the job's entries on the rows of its area that a band holds, and on no other pixel.</summary>
    /// <param name="canvas">A canvas whose origin lies where the job says.</param>
    /// <param name="job">What to paint.</param>
    /// <param name="band">A part of the job's area, on the surface that the commands were made for.</param>
    public void Paint(SKCanvas canvas, in PaintJob job, SKRectI band)
    {
        origin = job.Origin;
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRectI.Create(band.Left - origin.X, band.Top - origin.Y, band.Width, band.Height));
        if (job.Backdrop is { } backdrop)
        {
            var corner = job.List.Viewport.Location;
            backdrop.Paint(canvas, new SKPointI(corner.X - origin.X, corner.Y - origin.Y));
        }
        else if (job.ClearsFirst)
        {
            canvas.Clear(SKColors.Black);
        }

        PaintEntries(canvas, job, band);
        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
    }

    /// <summary>
    /// Adds the rows across which no band's edge may lie for an entry to paint as it would whole. Where the drawing library
    /// smooths the edge of a shape, a clip or a small turned picture, what it paints depends a little on the clip around it,
    /// even far from where that clip cuts it; other pictures and text paint the same however they are cut.
    /// </summary>
    /// <param name="list">The frame.</param>
    /// <param name="entry">One of its entries.</param>
    /// <param name="withClips">Whether to add the rows of the entry's clips too.</param>
    /// <param name="rows">Where to add them: from the first row that may be cut off to the last.</param>
    public static void AddUncut(DrawList list, in DrawList.Entry entry, bool withClips, List<(int Top, int Bottom)> rows)
    {
        var command = entry.Command;
        var isShape = command.Text is null && command.Image is null;
        var isTurned = !command.Transform.IsUpright();
        if (isTurned && (isShape || !command.Middle.IsEmpty || (IsSmall(entry.Bounds) && !IsPaintedSharp(command))))
        {
            rows.Add((entry.Bounds.Top, entry.Bounds.Bottom));
        }
        else if (isShape)
        {
            // An upright one only where its edges or corners run across the rows.
            var box = command.Transform.BoundsOf(command.Area);
            var corner = command.CornerRadius * command.Transform.Stretch().Y;
            rows.Add(((int)MathF.Floor(box.Top) - EdgeReach, (int)MathF.Ceiling(box.Top + corner) + EdgeReach));
            rows.Add(((int)MathF.Floor(box.Bottom - corner) - EdgeReach, (int)MathF.Ceiling(box.Bottom) + EdgeReach));
        }

        for (var clip = entry.Clip; withClips && clip != DrawList.NoClip; clip = list.Clips[clip].Outer)
        {
            var shape = list.Clips[clip].Shape;
            if (shape.Sweep is not null || IsSmoothed(shape))
            {
                var area = shape.Sweep is null ? shape.Area : SectorReach(shape.Area);
                var box = SKRectI.Ceiling(shape.Transform.BoundsOf(area), outwards: true);
                rows.Add((box.Top - EdgeReach, box.Bottom + EdgeReach));
            }
        }
    }

    // A small turned picture is smoothed otherwise than a large one, in a way that depends on the clip.
    private static bool IsSmall(SKRectI bounds) => Math.Min(bounds.Width, bounds.Height) < SmallSide;

    // A turned image whose rim is clear fades out its own edges, so that the edges of its rectangle need no smoothing; and
    // only the part of it that is not clear is painted, since a turned image's pixels are dear.
    private static bool IsPaintedSharp(in DrawCommand command) => IsPaintedSharp(command, out _);

    private static bool IsPaintedSharp(in DrawCommand command, out SKRect within)
    {
        within = default;
        return command is { Image: { } image, Middle.IsEmpty: true } && !command.Transform.IsUpright()
            && ClearRim.TryFind(image, out within);
    }

    private static bool IsSmoothed(in ClipShape shape) => shape.CornerRadius > 0 || !shape.Transform.IsUpright();

    // Far enough out that the sector's arc lies beyond the area's corners.
    private static SKRect SectorReach(SKRect area) => SKRect.Inflate(area, area.Width, area.Height);

    private static void ClipToSector(SKCanvas canvas, SKRect area, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SectorReach(area), -90, sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void PaintEntries(SKCanvas canvas, in PaintJob job, SKRectI band)
    {
        var list = job.List;
        var clip = DrawList.NoClip;
        canvas.Save();
        foreach (ref readonly var entry in list.Entries[job.First..job.End])
        {
            if (!entry.Bounds.IntersectsWith(band))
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

            Draw(canvas, entry.Command, job);
        }

        canvas.Restore();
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
            antialias: IsSmoothed(shape));
    }

    private void Draw(SKCanvas canvas, in DrawCommand command, in PaintJob job)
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
        else if (command.Middle.IsEmpty && IsPaintedSharp(command, out var within))
        {
            paint.IsAntialias = false;
            canvas.DrawImage(image, within, within, new SKSamplingOptions(job.Filter), paint);
            paint.IsAntialias = true;
        }
        else if (command.Middle.IsEmpty)
        {
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(job.Filter), paint);
        }
        else if (SliceCache.KeptSize(command) is { } size && job.Slices?.Find(image, command.Middle, size, job.Filter) is { } kept)
        {
            canvas.DrawImage(kept, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }
        else
        {
            canvas.DrawImageNinePatch(image, command.Middle, command.Area, job.Filter, paint);
        }
    }
}
