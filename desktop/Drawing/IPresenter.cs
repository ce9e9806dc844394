using Game.Desktop.Windowing;
using Kestrune.Engine.Graphics;

namespace Game.Desktop.Drawing;

/// <summary>A drawing path. It owns the window, since a window is made for one path.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    GameWindow Window { get; }

    /// <summary>Paints what the renderer has prepared, and shows it.</summary>
    void Present(Renderer renderer, Letterbox letterbox);
}
