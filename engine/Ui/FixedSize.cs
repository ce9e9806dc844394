using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>States the room that its object asks of a layout. What is left unset comes from the object's content.</summary>
public sealed class FixedSize : Component, ILayoutElement
{
    [Authored]
    public float Width { get; set; } = LayoutSize.Unset;

    [Authored]
    public float Height { get; set; } = LayoutSize.Unset;

    /// <summary>The object's weights when spare width and spare height are shared out.</summary>
    [Authored]
    public Vector2 Flexible { get; set; } = new(LayoutSize.Unset);

    /// <summary>Makes the parent's layout leave the object alone, as a backdrop needs.</summary>
    [Authored]
    public bool OutsideLayout { get; set; }

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) =>
        axis == Axis.Horizontal ? new LayoutSize(Width, Width, Flexible.X) : new LayoutSize(Height, Height, Flexible.Y);
}
