using Kestrune.Core.Utils;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Input;

namespace Kestrune.Interface.Gestures;

/// <summary>Turns the pointer's actions into gestures.</summary>
public sealed class InputProvider(CustomInputSettings settings, ICoroutineProvider coroutineProvider)
    : IInputProvider, IInitializable, IDisposable
{
    private InputActions? inputActions;
    private HoldProcessor? holds;
    private DragProcessor? drags;

    public event Action<Vector2>? OnTap;

    public event Action<Vector2>? OnHold;

    public event Action<float>? OnHoldProgress;

    public event Action<Vector2>? OnPointerDown;

    public event Action<Vector2>? OnPointerMove;

    public event Action<Vector2>? OnPointerUp;

    public event Action<Drag>? OnDragStart;

    public event Action<Drag>? OnDrag;

    public event Action<Drag>? OnDragEnd;

    public event Action<Swipe>? OnSwipe;

    public event Action? OnDisabled;

    public Vector2 PointerPosition => Pointer.Current.Position;

    public bool IsEnabled => inputActions is { IsEnabled: true };

    public bool IsCovered { get; set; }

    public void Initialize()
    {
        inputActions = new InputActions();
        var actions = inputActions.Gameplay;

        // The order in which these subscribe is the order of the events for one press, move or release.
        var taps = new TapProcessor(actions, settings);
        holds = new HoldProcessor(actions, settings, coroutineProvider);
        drags = new DragProcessor(actions, settings);
        var swipes = new SwipeProcessor(drags, settings);

        taps.Tapped += position => Relay(OnTap, position);
        holds.Held += position => Relay(OnHold, position);
        holds.Progressed += progress => Relay(OnHoldProgress, progress);
        drags.Started += drag => Relay(OnDragStart, drag);
        drags.Dragged += drag => Relay(OnDrag, drag);
        drags.Ended += drag => Relay(OnDragEnd, drag);
        swipes.Swiped += swipe => Relay(OnSwipe, swipe);
        actions.Pointer.Performed += _ => Relay(OnPointerDown, PointerPosition);
        actions.Pointer.Canceled += _ => Relay(OnPointerUp, PointerPosition);
        actions.PointerMove.Performed += move => Relay(OnPointerMove, move.Value);
        Enable();
    }

    public void Enable() => inputActions?.Enable();

    // Only a change: a listener to OnDisabled drops what the player was doing, and nothing is under way while input is off.
    public void Disable()
    {
        if (!IsEnabled)
        {
            return;
        }

        inputActions?.Disable();
        holds?.ForgetPress();
        drags?.ForgetPress();
        OnDisabled?.Invoke();
    }

    public void Dispose() => inputActions?.Dispose();

    // A listener to one gesture may have switched input off before the next gesture of the same release.
    private void Relay<T>(Action<T>? listeners, T payload)
    {
        if (IsEnabled && !IsCovered)
        {
            listeners?.Invoke(payload);
        }
    }
}
