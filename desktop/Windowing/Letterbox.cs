using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Game.Desktop.Windowing;

/// <summary>
/// Where the game's screen lies in a window: as large as fits, centred, with the game's world around it where the shapes
/// differ.
/// </summary>
public readonly record struct Letterbox(Vector2Int WindowSizeInPixels)
{
    // Leaves room for the title bar and the frame.
    private const int PercentOfDisplay = 90;

    // The smallest window of the screen's shape. Its multiples need no bars.
    private static readonly Vector2Int Shape = new(9, 16);

    public static Vector2Int ScreenSize => new(1080, 1920);

    /// <summary>The screen's place in whole pixels of the window, y down.</summary>
    public SKRectI Viewport
    {
        get
        {
            var (width, height) = WindowSizeInPixels;
            var scale = Math.Min((float)width / ScreenSize.X, (float)height / ScreenSize.Y);
            var size = new SKSizeI(Pixels(ScreenSize.X * scale), Pixels(ScreenSize.Y * scale));
            return SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);

            static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
        }
    }

    /// <summary>The size of a new window, in the units of the display's free area.</summary>
    public static Vector2Int WindowSizeFor(Vector2Int freeArea)
    {
        var (width, height) = (freeArea.X * PercentOfDisplay / 100, freeArea.Y * PercentOfDisplay / 100);
        var multiple = Math.Max(1, Math.Min(width / Shape.X, height / Shape.Y));
        return new Vector2Int(Shape.X * multiple, Shape.Y * multiple);
    }

    /// <summary>Takes a point of the window to the game's screen, y up. On a bar it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 point, float pixelsPerPoint)
    {
        var viewport = Viewport;
        var pixel = point * pixelsPerPoint;
        return new Vector2(
            (pixel.X - viewport.Left) * ScreenSize.X / viewport.Width,
            (viewport.Bottom - pixel.Y) * ScreenSize.Y / viewport.Height);
    }
}
