/*
 * Holds the button, the label and the tool templates of a tab; DebugPanel fills and wires them and
 * calls Draw when the active tab changes.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Panel;

/// <summary>A tab of the debug panel and the tools that it lists.</summary>
public sealed class DebugTab : Component
{
    [Authored]
    private readonly Image background = null!;

    [Authored]
    private readonly Color activeColor = Color.White;

    [Authored]
    private readonly Color disabledColor = Color.Black;

    [Authored("tabButton")]
    public Button TabButton { get; private set; } = null!;

    [Authored("tabLabel")]
    public Text TabLabel { get; private set; } = null!;

    public List<Template<DebugComponent>> Components { get; } = [];

    /// <summary>
    /// Label and background swap the two colours: with white as active and black as disabled, the
    /// active tab has black text on white.
    /// </summary>
    public void Draw(bool isActive) =>
        (background.Color, TabLabel.Color) = isActive ? (activeColor, disabledColor) : (disabledColor, activeColor);
}
