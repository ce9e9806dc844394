using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Keeps sliced images stretched to the size that they rest at, such as a window's panel: stretching the middle of a
/// slice in every frame costs several times the copy. One that changes its size from frame to frame is stretched as it is
/// painted, since keeping it would cost more than it saves.
/// </summary>
internal sealed class SliceCache : IDisposable
{
    // How many times its own pixels a slice must cover to be kept stretched.
    private const float FarStretch = 8;

    private readonly Dictionary<Key, (SKImage? Image, long LastUse)> slices = [];
    private long frame;

    /// <summary>The image stretched to the size, once it has been asked for in the frame before; else null.</summary>
    public SKImage? Get(SKImage image, SKRectI middle, SKSizeI size, SKFilterMode filter)
    {
        var key = new Key(image, middle, size, filter);
        if (!slices.TryGetValue(key, out var slice))
        {
            slices[key] = (null, frame);
            return null;
        }

        if (slice.Image is null && slice.LastUse < frame)
        {
            slice.Image = Stretch(image, middle, size, filter);
        }

        slices[key] = (slice.Image, frame);
        return slice.Image;
    }

    /// <summary>
    /// What <see cref="Get"/> last gave for the image in this frame, without asking for it, so that it changes nothing: several
    /// threads may look at once, while none asks.
    /// </summary>
    public SKImage? Find(SKImage image, SKRectI middle, SKSizeI size, SKFilterMode filter) =>
        slices.TryGetValue(new Key(image, middle, size, filter), out var slice) && slice.LastUse == frame ? slice.Image : null;

    /// <summary>The size at which a sliced image would be kept; null if it is to be stretched as it is painted.</summary>
    /// <remarks>
    /// Only a slice that lies on whole pixels paints the same from a copy as when it is stretched onto the canvas; and only
    /// one stretched far, such as a panel's, is copied faster than it is stretched.
    /// </remarks>
    public static SKSizeI? KeptSize(in DrawCommand command)
    {
        var (transform, area, image) = (command.Transform, command.Area, command.Image);
        var isOnWholePixels = transform is { M11: 1, M12: 0, M21: 0, M22: 1 }
            && float.IsInteger(transform.M31) && float.IsInteger(transform.M32)
            && area.Location == SKPoint.Empty && float.IsInteger(area.Width) && float.IsInteger(area.Height);
        var isFarStretched = image is not null && area.Width * area.Height >= FarStretch * image.Width * image.Height;
        return isOnWholePixels && isFarStretched ? new SKSizeI((int)area.Width, (int)area.Height) : null;
    }

    /// <summary>Ends a frame, and lets go of the slices that it did not paint.</summary>
    public void EndFrame()
    {
        foreach (var (key, slice) in slices)
        {
            if (slice.LastUse < frame)
            {
                slices.Remove(key);
                slice.Image?.Dispose();
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var slice in slices.Values)
        {
            slice.Image?.Dispose();
        }

        slices.Clear();
    }

    private static SKImage Stretch(SKImage image, SKRectI middle, SKSizeI size, SKFilterMode filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, image.ColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.Width, size.Height), filter);
        return surface.Snapshot();
    }

    private readonly record struct Key(SKImage Image, SKRectI Middle, SKSizeI Size, SKFilterMode Filter);
}
