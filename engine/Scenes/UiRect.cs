using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Scenes;

/// <summary>A scene object that is a rectangle, placed and sized by anchors in its parent's rectangle.</summary>
public sealed class UiRect : SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    public UiRect(string name, SceneObject? parent = null)
        : base(name, parent)
    {
    }

    internal UiRect()
    {
    }

    /// <summary>The bottom left anchor, as a share of the parent's rectangle.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set => DrawnVersion.Set(ref field, value); } = Middle;

    [Authored]
    public Vector2 AnchorMax { get; set => DrawnVersion.Set(ref field, value); } = Middle;

    /// <summary>The point that the rectangle stands on, turns and scales about, as a share of its own size.</summary>
    [Authored]
    public Vector2 Pivot { get; set => DrawnVersion.Set(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    [Authored("position")]
    public Vector2 AnchoredPosition { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    [Authored("size")]
    public Vector2 SizeDelta { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>The local z.</summary>
    [Authored]
    public float Depth { get; set => DrawnVersion.Set(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Vector3 WorldBottomLeft => ToWorld(new Vector3(LocalRect.Min, 0));

    public Vector3 WorldTopRight => ToWorld(new Vector3(LocalRect.Max, 0));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, Depth);
        set => (AnchoredPosition, Depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>Puts both anchors on one point.</summary>
    [Authored]
    private Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>Fills the parent but for margins: left, top, right, bottom.</summary>
    [Authored]
    private Vector4 Stretch
    {
        set => Fill(value.X, value.Y, value.Z, value.W);
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is not UiRect parent
        ? Vector2.Zero
        : parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent is UiRect parent
        ? parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot)
        : Vector2.Zero;

    /// <summary>Makes the rectangle fill its parent but for the margins.</summary>
    public void Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + (SizeDelta * Pivot);
    }

    public override void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var size = Size;
        base.SetParent(parent, keepWorldPose);
        if (keepWorldPose)
        {
            Size = size;
        }
    }
}
