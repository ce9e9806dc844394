using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>A number between two bounds, picked by pressing or dragging along the control's width.</summary>
public sealed class Slider : Control, IDragTarget
{
    /// <summary>Reaches from the left of its parent to the value.</summary>
    [Authored]
    private UiRect? fill;

    /// <summary>Stands at the value along its parent.</summary>
    [Authored]
    private UiRect? handle;

    [Authored]
    private float value;

    public Slider() => Look = ControlLook.Shade;

    /// <summary>Raised for every change of <see cref="Value"/>, by the player or by code.</summary>
    public event Action<float>? Changed;

    [Authored]
    public float Min { get; private set; }

    [Authored]
    public float Max { get; private set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            this.value = Math.Max(Min, Math.Min(Max, value));
            ShowValue();
            if (this.value != previous)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>Sets both bounds and brings the value within them.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = value;
    }

    public override void OnPress(PointerEvent pointerEvent)
    {
        base.OnPress(pointerEvent);
        OnDragged(pointerEvent);
    }

    public void OnDragged(PointerEvent pointerEvent)
    {
        var track = handle?.Parent as UiRect ?? UiRect;
        var bounds = track.LocalRect;
        if (IsUsable && bounds.Width > 0 && track.ScreenToLocal(pointerEvent.Position) is { } point)
        {
            Value = float.Lerp(Min, Max, (point.X - bounds.Min.X) / bounds.Width);
        }
    }

    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        var share = Max > Min ? (value - Min) / (Max - Min) : 0;
        fill?.AnchorMax = fill.AnchorMax with { X = share };
        handle?.AnchorMin = handle.AnchorMin with { X = share };
        handle?.AnchorMax = handle.AnchorMax with { X = share };
    }
}
