using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Cuts a rounded hole into its object's graphics and children, wherever another rectangle shows.</summary>
public sealed class Cutout : Component
{
    internal override bool IsDrawn => true;

    /// <summary>It must be seen through the same camera as this object, or under an overlay like it.</summary>
    [Authored]
    public UiRect? Hole { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>In units of the hole's rectangle.</summary>
    [Authored]
    [Within(0)]
    public float CornerRadius { get; set => DrawnVersion.Set(ref field, value); }

    internal Pen Apply(in Pen pen) => Hole is { IsActiveInHierarchy: true, Size: { X: > 0, Y: > 0 } } hole
        ? pen.Clipped(pen.On(hole.WorldMatrix).ShapeOf(hole.LocalRect, CornerRadius) with { IsHole = true })
        : pen;
}
