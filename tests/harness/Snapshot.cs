/*
 * Renders the current engine's screen once, in the constructor, into a bitmap that the object owns
 * until it is disposed; colour lookups and PNG files are then taken from those pixels.
 */
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using SkiaSharp;

namespace Game.Harness;

/// <summary>The pixels that the current engine shows.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly Vector2 screenSize = Screen.Size;

    public Snapshot(int width)
    {
        Bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(Bitmap);
        using var renderer = new Renderer { IsExact = true };
        renderer.Prepare(Bitmap.Info.Rect);
        renderer.Paint(canvas);
    }

    public SKBitmap Bitmap { get; }

    /// <summary>The colour at a point of the game's screen, y up.</summary>
    public Color ColorAt(Vector2 screenPoint)
    {
        var share = screenPoint / screenSize;
        // Bitmap rows count downwards, so y is flipped: at height 960, y 0 reads row 959. A y
        // equal to the screen height would give row -1, so points must lie below it.
        SKColorF color = Bitmap.GetPixel((int)(share.X * Bitmap.Width), Bitmap.Height - 1 - (int)(share.Y * Bitmap.Height));
        return new Color(color.Red, color.Green, color.Blue);
    }

    /// <summary>Writes a PNG file.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => Bitmap.Dispose();
}
