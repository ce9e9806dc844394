using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Fades its object and all below it, and can take them away from the pointer.</summary>
public sealed class AlphaGroup : Component
{
    internal override bool IsDrawn => true;

    [Authored]
    [Within(0, 1)]
    public float Alpha
    {
        get;
        set => DrawnVersion.Set(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Whether the controls in the group respond.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics in the group catch the pointer at all.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = true;
}
