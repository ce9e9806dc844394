using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>Moves a child that is larger than this object behind it, by wheel and by drag.</summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float WheelStep = 120;

    private float offsetAtDragStart;

    [Authored]
    public UiRect Content { get; set; } = null!;

    [Authored]
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>How far the content's top or left edge lies beyond the view's.</summary>
    public float Offset
    {
        get
        {
            var (view, content) = (UiRect.LocalRect, Content.LocalRect);
            var position = Content.LocalPosition;
            return Direction == Axis.Vertical ? position.Y + content.Max.Y - view.Max.Y : view.Min.X - position.X - content.Min.X;
        }
    }

    private Vector2 Forward => Direction == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Goes as near to the offset as the content reaches.</summary>
    public void ScrollTo(float offset)
    {
        var hidden = Math.Max(0, (Content.Size - UiRect.Size)[(int)Direction]);
        Content.AnchoredPosition += Forward * (Math.Clamp(offset, 0, hidden) - Offset);
    }

    public void OnDragStarted(PointerEvent pointerEvent) => offsetAtDragStart = Offset;

    public void OnDragged(PointerEvent pointerEvent)
    {
        if (UiRect.ScreenToLocal(pointerEvent.Position) - UiRect.ScreenToLocal(pointerEvent.PressPosition) is { } moved)
        {
            ScrollTo(offsetAtDragStart + Vector2.Dot(moved, Forward));
        }
    }

    public void OnWheel(float notches) => ScrollTo(Offset - (notches * WheelStep));

    // The content may have shrunk.
    protected internal override void OnLateUpdate() => ScrollTo(Offset);
}
