using Kestrune.Engine.Input;
using Kestrune.Engine.Input.Actions;

namespace Kestrune.Interface.Gestures;

/// <summary>Follows a press that moves: idle, then pressed, then dragging until the release.</summary>
internal sealed class DragProcessor
{
    private readonly CustomInputSettings settings;
    private Vector2? pressPosition;
    private Drag? drag;

    public DragProcessor(GameplayActions actions, CustomInputSettings settings)
    {
        this.settings = settings;
        actions.Pointer.Performed += _ => pressPosition = Pointer.Current.Position;
        actions.PointerMove.Performed += OnMoved;
        actions.Pointer.Canceled += OnReleased;
    }

    public event Action<Drag>? Started;

    public event Action<Drag>? Dragged;

    public event Action<Drag>? Ended;

    /// <summary>Drops a press or drag under way without an event.</summary>
    public void ForgetPress() => (pressPosition, drag) = (null, null);

    private void OnMoved(PlayerAction move)
    {
        if (pressPosition is not { } press)
        {
            return;
        }

        if (drag is not null)
        {
            drag = Drag.UpdateDrag(drag, move.Value);
            Dragged?.Invoke(drag);
        }
        else if (Vector2.DistanceSquared(press, move.Value) >= settings.dragThreshold * settings.dragThreshold)
        {
            drag = Drag.CreateInitialDrag(press, move.Value);
            Started?.Invoke(drag);
        }
    }

    private void OnReleased(PlayerAction pointer)
    {
        // Idle before the event, so that a listener that fails cannot leave the pointer dragging.
        var last = drag;
        ForgetPress();
        if (last is not null)
        {
            Ended?.Invoke(Drag.UpdateDrag(last, Pointer.Current.Position));
        }
    }
}
