using Game.Desktop.Windowing;
using Kestrune.Engine.Graphics;
using SkiaSharp;

namespace Game.Desktop.Drawing;

/// <summary>A drawing path. It owns the window, since a window is made for one path.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    GameWindow Window { get; }

    /// <summary>Paints what the renderer has prepared, and returns the pixels of the window that it touched.</summary>
    SKRectI Paint(Renderer renderer, Letterbox letterbox);

    /// <summary>Shows what was painted.</summary>
    void Show();
}
