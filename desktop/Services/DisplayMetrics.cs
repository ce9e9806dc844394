using Kestrune.Core.Ui;

namespace Game.Desktop.Services;

/// <summary>A common phone's display. Like the game's screen, it stays the same whatever the window does.</summary>
internal sealed class DisplayMetrics : IDisplayMetrics
{
    public Vector2 DotsPerInch => new(400);
}
