using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// The world around the game's screen, where a surface has another shape: whatever covers the screen from behind, mirrored
/// at the screen's edges over the whole surface, blurred and dimmed so that the screen stands out, and darkened by whatever
/// veils the whole screen. It is made small and stretched, and made anew only when those change, so that it costs a fill
/// of the bars and no more.
/// </summary>
internal sealed class Surround : IDisposable
{
    // Blurred at this fraction of the surface's width and height, where a blur of a few pixels is cheap and reaches far.
    private const int Reduction = 16;
    private const float BlurSigma = 2.5f;

    // Then smoothed out to this fraction, from which a surface is filled without smoothing: that costs a third as much,
    // and the blocks of a blurred picture do not show.
    private const int Blocks = 4;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Smoothing = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Filling = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly SKImageFilter blur = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp);
    private readonly SKColorFilter dimming = SKColorFilter.CreateBlendMode(new SKColor(0xC8, 0xC8, 0xC8), SKBlendMode.Modulate);
    private SKImage? image;
    private SKImage? screen;
    private Source madeOf;

    /// <summary>Makes it anew if the screen is covered or veiled otherwise than when it was made. False if it still holds.</summary>
    public bool Update(DrawList frame, SKSizeI surfaceSize)
    {
        var viewport = frame.Viewport;
        if (frame.LastThatCovers(viewport) is not (>= 0 and var cover))
        {
            // A moment without a cover, in a fade or a shake, is no reason to let the world around it go dark.
            return false;
        }

        var command = frame.Entries[cover].Command;
        var source = new Source(
            command.Image, command.Image is null ? command.Color : default, VeilOver(frame, cover), viewport, surfaceSize);
        if (image is not null && source == madeOf)
        {
            return false;
        }

        // While only a veil changes, as it fades, the screen's cover need not be shrunk again.
        if (screen is null || source with { Veil = default } != madeOf with { Veil = default })
        {
            screen?.Dispose();
            screen = Shrink(command, viewport);
        }

        madeOf = source;
        Make(screen, source);
        return true;
    }

    /// <summary>Paints every pixel of the surface outside the viewport, and none inside it.</summary>
    public void Paint(SKCanvas canvas, SKRectI viewport, SKSizeI surfaceSize)
    {
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        var whole = SKRect.Create(surfaceSize);

        // Bar by bar: a clip of one rectangle is what the canvas fills fastest.
        Span<SKRectI> bars =
        [
            new(0, 0, surfaceSize.Width, viewport.Top),
            new(0, viewport.Bottom, surfaceSize.Width, surfaceSize.Height),
            new(0, viewport.Top, viewport.Left, viewport.Bottom),
            new(viewport.Right, viewport.Top, surfaceSize.Width, viewport.Bottom),
        ];
        foreach (var bar in bars)
        {
            if (bar.IsEmpty)
            {
                continue;
            }

            canvas.Save();
            canvas.ClipRect(bar);
            if (image is null)
            {
                canvas.Clear(SKColors.Black);
            }
            else
            {
                canvas.DrawImage(image, whole, Filling);
            }

            canvas.Restore();
        }

        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        image?.Dispose();
        screen?.Dispose();
        paint.Dispose();
        blur.Dispose();
        dimming.Dispose();
    }

    private static SKImageInfo Reduced(SKSizeI size, int reduction) =>
        new(Math.Max(1, size.Width / reduction), Math.Max(1, size.Height / reduction));

    /// <summary>The one colour that the flat, see-through layers over all of the screen add up to, in front of its cover.</summary>
    private static Color VeilOver(DrawList frame, int cover)
    {
        var veil = Color.Clear;
        var entries = frame.Entries;
        for (var i = cover + 1; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            var command = entry.Command;
            var isVeil = command is { Image: null, Text: null, CornerRadius: 0, Effect: DrawEffect.Tint }
                && entry.Bounds.Contains(frame.Viewport) && command.Transform.BoundsOf(command.Area).Contains(frame.Viewport);
            if (isVeil)
            {
                veil = Over(command.Color, veil);
            }
        }

        return veil;

        static Color Over(Color front, Color back)
        {
            var alpha = front.A + (back.A * (1 - front.A));
            var share = front.A / alpha;
            return Color.Lerp(back, front, share) with { A = alpha };
        }
    }

    private void Make(SKImage screen, in Source source)
    {
        var (viewport, surfaceSize) = (source.Viewport, source.Surface);

        // Mirrored at the screen's edges, so that the sky goes on above the sky and the ground beside the ground.
        var info = Reduced(surfaceSize, Reduction);
        using var small = SKSurface.Create(info);
        var offset = SKMatrix.CreateTranslation(
            (float)viewport.Left * info.Width / surfaceSize.Width, (float)viewport.Top * info.Height / surfaceSize.Height);
        using var mirrored = screen.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Filling, offset);
        (paint.Color, paint.Shader, paint.ImageFilter, paint.ColorFilter) = (SKColors.Black, mirrored, blur, dimming);
        small.Canvas.DrawRect(info.Rect, paint);
        (paint.Shader, paint.ImageFilter, paint.ColorFilter) = (null, null, null);
        if (source.Veil.A > 0)
        {
            paint.Color = source.Veil.ToSkia();
            small.Canvas.DrawRect(info.Rect, paint);
        }

        using var blurred = small.Snapshot();
        var smoothInfo = Reduced(surfaceSize, Blocks);
        using var smooth = SKSurface.Create(smoothInfo);
        smooth.Canvas.DrawImage(blurred, smoothInfo.Rect, Smoothing);

        image?.Dispose();
        image = smooth.Snapshot();
    }

    /// <summary>The screen's cover alone, drawn as the screen would show it, at the surround's reduced scale.</summary>
    private SKImage Shrink(in DrawCommand cover, SKRectI viewport)
    {
        var info = Reduced(viewport.Size, Reduction);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        var toSmall = Matrix3x2.CreateTranslation(-viewport.Left, -viewport.Top)
            * Matrix3x2.CreateScale((float)info.Width / viewport.Width, (float)info.Height / viewport.Height);
        canvas.SetMatrix((cover.Transform * toSmall).ToSkia());
        paint.Color = cover.Color.ToSkia();
        if (cover.Image is not { } picture)
        {
            canvas.DrawRect(cover.Area, paint);
        }
        else if (cover.Middle.IsEmpty)
        {
            canvas.DrawImage(picture, 0, 0, Shrinking);
        }
        else
        {
            canvas.DrawImageNinePatch(picture, cover.Middle, cover.Area, SKFilterMode.Linear);
        }

        return surface.Snapshot();
    }

    private readonly record struct Source(SKImage? Picture, Color Color, Color Veil, SKRectI Viewport, SKSizeI Surface);
}
