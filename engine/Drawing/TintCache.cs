/*
 * Tints an image once and hands out that copy until it falls out of use. Get finds or makes a copy
 * and stamps it with the caller's frame; DropUnusedSince disposes those with older stamps. The
 * cache owns its copies, so callers must not dispose them or keep them past a drop.
 */
using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Keeps coloured copies of images while they show: tinting in every frame costs many times the painting.</summary>
internal sealed class TintCache : IDisposable
{
    private readonly Dictionary<(SKImage Source, uint Tint, SKBlendMode Mode), (SKImage Image, long LastUse)> copies = [];

    public SKImage Get(SKImage source, Color color, DrawEffect effect, long frame)
    {
        // Alpha is left out of the key, so an image that fades keeps using one copy.
        var tint = color.WithAlpha(1).ToSkia();
        var mode = effect == DrawEffect.Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate;
        if (tint == SKColors.White && mode == SKBlendMode.Modulate)
        {
            return source;
        }

        var key = (source, (uint)tint, mode);
        var image = copies.TryGetValue(key, out var copy) ? copy.Image : Make(source, tint, mode);
        copies[key] = (image, frame);
        return image;
    }

    public void DropUnusedSince(long frame)
    {
        foreach (var (key, copy) in copies)
        {
            if (copy.LastUse < frame)
            {
                copies.Remove(key);
                copy.Image.Dispose();
            }
        }
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private static SKImage Make(SKImage source, SKColor tint, SKBlendMode mode)
    {
        using var surface = SKSurface.Create(source.Info);
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default, copying);
        // With an opaque tint both modes keep the source's alpha: Modulate multiplies its colours,
        // SrcIn replaces them.
        surface.Canvas.DrawColor(tint, mode);
        var copy = surface.Snapshot();
        ClearRim.NoteLike(copy, source);
        return copy;
    }
}
