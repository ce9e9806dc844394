using Kestrune.Core.Ui;

namespace Game.Desktop.Services;

/// <summary>The display of a common phone with the game's screen. Like that screen, it is the same whatever the window does.</summary>
internal sealed class DisplayMetrics : IDisplayMetrics
{
    public Vector2 DotsPerInch => new(400);
}
