using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Hosting;

/// <summary>The game's screen in pixels, y up. It keeps its size whatever the window does.</summary>
public static class Screen
{
    public static int Width => Application.Host.ScreenSize.X;

    public static int Height => Application.Host.ScreenSize.Y;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => Application.Host.SafeArea;
}
