/*
 * Checks how the renderer fills the bars that a letterbox leaves around the game's screen. A small
 * stage with a two-coloured world picture is loaded once per test and painted into bitmaps, whose
 * pixels are then compared. The order is fixed: the stage steps, the renderer prepares and paints
 * the screen, and only then is the surround painted. One test looks at what the bars show, the
 * other at when they are painted again.
 */
using Game.Desktop.Windowing;
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using SkiaSharp;

namespace Game.Tests.Desktop;

public sealed class SurroundTests : IDisposable
{
    // Sky over the upper half of the screen, grass over the lower; a tile and a veil to switch on.
    private const string World = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <rect width="10" height="5" fill="#3070F0" /><rect y="5" width="10" height="5" fill="#30B040" />
        </svg>
        """;

    /// <summary>
    /// With no base content, these two files are all the engine can load. As a field initializer
    /// this runs before the constructor, which needs the engine for Resources.Load.
    /// </summary>
    private readonly TestEngine stage = new(new TestHost { BaseContent = [] }
        .WithFile("World.svg", World)
        .WithFile("Stage.xml", """
            <Rect><Canvas />
              <Rect stretch="0"><Image picture="World" /></Rect>
              <Rect id="tile" size="300"><Image color="#FFFFFF" /></Rect>
              <Rect id="veil" stretch="0" active="false"><Image color="#00000080" /></Rect>
            </Rect>
            """));

    private readonly SceneObject root;
    private readonly Renderer renderer = new() { IsExact = true };

    public SurroundTests()
    {
        root = Resources.Load<Template>("Stage").Instantiate();
        stage.Step();
    }

    [Theory]
    [InlineData(320, 180)] // 16:9: the world at the sides
    [InlineData(135, 270)] // 1:2: above and below
    public void Around_the_screen_the_window_shows_the_world_and_leaves_the_screen_as_it_is(int width, int height)
    {
        using var window = new SKBitmap(width, height);
        using var alone = new SKBitmap(width, height);
        // The viewport is the part of the window that holds the screen, 9:16 in shape. At 320 by
        // 180 it is about 101 wide, with some 109 on each side; at 135 by 270 it is 240 high, with
        // 15 above and below.
        var viewport = new Letterbox(new Vector2Int(width, height)).Viewport;

        Paint(window, viewport, withSurround: true);
        Paint(alone, viewport, withSurround: false);

        // The sky goes on above the middle, the grass below it, wherever the bars are.
        var (upper, lower) = width > height
            ? (window.GetPixel(2, height / 8), window.GetPixel(width - 3, height * 7 / 8))
            : (window.GetPixel(width / 2, 2), window.GetPixel(width / 2, height - 3));
        // The bounds are wide enough for a changed shade of the picture's colours but not for the
        // magenta that Paint clears with: its blue is no more than twice its red, and it has no
        // green.
        Assert.True(upper.Blue > 2 * upper.Green / 3 && upper.Blue > 2 * upper.Red, $"no sky above: {upper}");
        Assert.True(lower.Green > 2 * lower.Blue && lower.Green > 2 * lower.Red, $"no grass below: {lower}");
        Assert.All(Bars(window, viewport), color => Assert.True(color.Red + color.Green + color.Blue > 60, $"dark: {color}"));

        // The second bitmap was painted without a surround, so equal pixels show that the bars do
        // not spill into the screen.
        Assert.Equal(Inside(alone, viewport), Inside(window, viewport));
    }

    [Fact]
    public void The_bars_are_painted_anew_only_when_what_covers_or_veils_the_screen_changes()
    {
        using var window = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(window);
        var viewport = new Letterbox(new Vector2Int(window.Width, window.Height)).Viewport;
        Paint(window, viewport, withSurround: true);
        var clear = window.GetPixel(2, 2);

        // The tile grows from 300 to 600 but still does not cover the screen, so the bars need no
        // new painting and the returned area is empty.
        Assert.True(Change(() => this["tile"].LocalScale = new Vector3(2)).IsEmpty);

        Assert.Equal(window.Info.Rect, Change(() => this["veil"].IsActive = true));
        var veiled = window.GetPixel(2, 2);
        // The veil is black at about half strength (80 of FF), so the blue should halve; a clear
        // value of 200 allows 80 to 120.
        Assert.InRange(veiled.Blue, clear.Blue * 4 / 10, clear.Blue * 6 / 10);

        Assert.Equal(window.Info.Rect, Change(() => this["veil"].IsActive = false));
        Assert.Equal(clear, window.GetPixel(2, 2));

        SKRectI Change(Action change)
        {
            change();
            // The step lets the change take effect in the scene before Prepare looks at it.
            // Prepare must return true even for the tile, as the screen itself has changed.
            stage.Step();
            Assert.True(renderer.Prepare(viewport));
            renderer.Paint(canvas, keepsPixels: true);
            // The same bitmap is used throughout, so the earlier bars are still on it and may be
            // kept. The result is the area painted anew.
            return renderer.PaintSurround(canvas, window.Info.Size, keepsPixels: true);
        }
    }

    public void Dispose()
    {
        // The renderer goes before the engine whose scene it paints.
        renderer.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// Inside and Bars split the bitmap between them without overlap, as Contains leaves out the
    /// right and bottom edges. Both go row by row, so two results for the same viewport can be
    /// compared pixel by pixel.
    /// </summary>
    private static SKColor[] Inside(SKBitmap bitmap, SKRectI viewport) =>
        [.. Pixels(bitmap).Where(pixel => viewport.Contains(pixel.X, pixel.Y)).Select(pixel => pixel.Color)];

    private static SKColor[] Bars(SKBitmap bitmap, SKRectI viewport) =>
        [.. Pixels(bitmap).Where(pixel => !viewport.Contains(pixel.X, pixel.Y)).Select(pixel => pixel.Color)];

    private static IEnumerable<(int X, int Y, SKColor Color)> Pixels(SKBitmap bitmap) =>
        from y in Enumerable.Range(0, bitmap.Height)
        from x in Enumerable.Range(0, bitmap.Width)
        select (x, y, bitmap.GetPixel(x, y));

    /// <summary>
    /// Finds inactive objects too, as the veil has to be found before it is switched on.
    /// </summary>
    private SceneObject this[string id] => root.Hierarchy().First(member => member.Name == id);

    private void Paint(SKBitmap bitmap, SKRectI viewport, bool withSurround)
    {
        using var canvas = new SKCanvas(bitmap);
        // Magenta is in neither world nor tile, so spots left unpainted stand out.
        canvas.Clear(SKColors.Magenta);
        renderer.Prepare(viewport);
        renderer.Paint(canvas);
        if (withSurround)
        {
            renderer.PaintSurround(canvas, bitmap.Info.Size);
        }
    }
}
