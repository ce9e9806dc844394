using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Draws an object in the world and all below it as one group, at this rank. Under a canvas it has no effect.</summary>
public sealed class DrawOrder : Component
{
    internal override bool IsDrawn => true;

    [Authored]
    public int DrawLayer { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>The rank within the draw layer. Groups of equal rank are drawn from far to near.</summary>
    [Authored]
    public int Order { get; set => DrawnVersion.Set(ref field, value); }
}
