using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Something that is drawn: by its canvas or, outside any canvas, by the cameras that see its object's layer.</summary>
public abstract class Graphic : Component
{
    internal override bool IsDrawn => true;

    [Authored]
    public Color Color { get; set => DrawnVersion.Set(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops at this graphic instead of reaching what lies behind it.</summary>
    [Authored]
    public bool CatchesPointer { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The nearest canvas above the graphic; none for one in the world.</summary>
    public Canvas? Canvas => SceneObject.FindInParents<Canvas>();

    internal abstract void Draw(in Pen pen);
}
