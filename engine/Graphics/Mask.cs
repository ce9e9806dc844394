using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Clips its object's children to its rounded rectangle.</summary>
public sealed class Mask : Component
{
    internal override bool IsDrawn => true;

    [Authored]
    [Within(0)]
    public float CornerRadius { get; set => DrawnVersion.Set(ref field, value); }
}
