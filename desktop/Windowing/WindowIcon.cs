using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Timing;
using SkiaSharp;

namespace Game.Desktop.Windowing;

/// <summary>The picture by which the player finds the window.</summary>
internal static class WindowIcon
{
    private const string ResourcePath = "Common/Pictures/AppIcon";
    private const int Side = 128;

    /// <summary>Draws it in the background, then puts it on the window.</summary>
    public static async Task Load(GameWindow window)
    {
        var picture = Resources.Load<Picture>(ResourcePath);
        using var icon = await Background.Run(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
            picture.Paint(surface.Canvas, new Vector2(Side));
            return surface.Snapshot();
        });
        window.SetIcon(icon);
    }
}
