using System.Runtime.InteropServices;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Timing;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>A picture in pixels of one size, which may still be in the making.</summary>
internal sealed class Raster : IDisposable
{
    private const uint OpaqueBlack = 0xFF000000;

    private readonly Task<SKImage> making;

    public Raster(Picture picture, Vector2Int size, bool inBackground)
    {
        Size = size;
        making = inBackground ? Background.Run(() => Make(picture, size)) : Task.FromResult(Make(picture, size));
    }

    public Vector2Int Size { get; }

    public long Bytes => 4L * Size.X * Size.Y;

    /// <summary>The number of the last frame that wanted it.</summary>
    public long LastUse { get; set; }

    public bool IsReady => making.IsCompleted;

    /// <summary>Waits if it is not ready.</summary>
    public SKImage Image => making.GetAwaiter().GetResult();

    /// <summary>Waits until it is ready or has failed. A failure is for whoever draws it to report.</summary>
    public void AwaitMade()
    {
        try
        {
            making.Wait();
        }
        catch (AggregateException)
        {
            // Reported where it is drawn.
        }
    }

    public void Dispose()
    {
        if (making.IsCompletedSuccessfully)
        {
            making.Result.Dispose();
        }
    }

    private static SKImage Make(Picture picture, Vector2Int size)
    {
        var info = new SKImageInfo(size.X, size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            picture.Paint(canvas, new Vector2(size.X, size.Y));
        }

        // Known to be opaque, an image is copied instead of blended, and hides all that lies behind it.
        var pixels = bitmap.GetPixelSpan();
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        var isOpaque = !colors.ContainsAnyInRange(0u, OpaqueBlack - 1);
        var image = SKImage.FromPixelCopy(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
        ClearRim.Note(image, colors, size.X);
        return image;
    }
}
