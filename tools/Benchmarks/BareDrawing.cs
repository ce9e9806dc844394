/*
 * Draws a fixed picture of a level straight to a Skia canvas, as a measure to compare the renderer
 * with. The constructor does the costly work once: it rasterizes the background and one block, and
 * notes where each block stands and its letter. Draw then repeats just the image and text calls.
 */
using Game.Harness.Playing;
using Game.Words.Styles;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Hosting;
using SkiaSharp;

namespace Game.Tools.Benchmarks;

/// <summary>
/// The yardstick for the renderer: a level's landscape and lettered blocks, drawn by Skia with nothing in between.
/// </summary>
internal sealed class BareDrawing : IDisposable
{
    private readonly SKImage background;
    private readonly SKImage block;
    private readonly SKTypeface typeface =
        SKTypeface.FromFile(Path.Combine(System.AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf"));
    private readonly SKFont font;
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly List<(SKPoint Corner, string Letter)> blocks;

    /// <summary>
    /// Takes a snapshot of the player's wall, so the level has to be on show already with its style
    /// loaded. Blocks that move or vanish later are still drawn in their old places.
    /// </summary>
    public BareDrawing(ScriptedPlayer player, SKRectI viewport)
    {
        var style = player.Resolve<LevelStyleProvider>();
        var scale = viewport.Width / Screen.Size.X;
        // The distance between two neighbouring columns, in viewport pixels, serves as the block's
        // size, so blocks touch without gaps.
        var side = (int)((player.OnScreen(new(1, 0)).X - player.OnScreen(new(0, 0)).X) * scale);
        background = Rasterize(
            style.Background!, new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        block = Rasterize(style.CommonBlock!, new SKImageInfo(side, side));
        font = new SKFont(typeface, side * 0.66f);
        blocks = [.. player.Blocks.Select(each => (CornerOf(player.OnScreen(each.ArrayPos) * scale), each.GetLetter()))];

        // The game's y runs upwards and Skia's downwards, so y is flipped. In a viewport 1920
        // high, a block of side 100 centred at (500, 500) gets its corner at (450, 1370).
        SKPoint CornerOf(Vector2 centre) => new((int)centre.X - (side / 2), viewport.Height - (int)centre.Y - (side / 2));
    }

    public void Draw(SKCanvas canvas)
    {
        // The background covers the canvas and so has to come first.
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        foreach (var (corner, letter) in blocks)
        {
            canvas.DrawImage(block, corner, SKSamplingOptions.Default);
            canvas.DrawText(
                letter, corner.X + (block.Width / 2f), corner.Y + (block.Height * 0.7f), SKTextAlign.Center, font, ink);
        }
    }

    /// <summary>
    /// Frees the images, font, typeface and paint made here. The style's own pictures are left
    /// alone.
    /// </summary>
    public void Dispose() => Array.ForEach<IDisposable>([background, block, font, typeface, ink], each => each.Dispose());

    /// <summary>
    /// Paints the picture once at its final size, so Draw copies pixels without scaling. The
    /// snapshot stays valid after its surface is disposed.
    /// </summary>
    private static SKImage Rasterize(Picture picture, SKImageInfo shape)
    {
        using var surface = SKSurface.Create(shape);
        picture.Paint(surface.Canvas, new Vector2(shape.Width, shape.Height));
        return surface.Snapshot();
    }
}
