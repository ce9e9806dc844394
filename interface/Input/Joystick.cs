using Kestrune.Engine.Injection;
using Kestrune.Interface.Gestures;

namespace Kestrune.Interface.Input;

/// <summary>A stick that stands wherever a drag was pressed, its knob following the pointer. Lengths are screen pixels.</summary>
public sealed class Joystick(IInputProvider inputProvider) : IInitializable
{
    private bool isDragging;

    public event Action? OnStart;

    /// <summary>Carries the deflection, of length 0 to 1.</summary>
    public event Action<Vector2>? OnDrag;

    public event Action? OnEnd;

    /// <summary>The radius of the circle that the knob moves in.</summary>
    public float Size { get; set; }

    /// <summary>The radius of the dead zone.</summary>
    public float Threshold { get; set; }

    public bool IsFloating { get; set; }

    public Vector2 StartPosition { get; private set; }

    /// <summary>Where the knob is.</summary>
    public Vector2 Position { get; private set; }

    public float Distance => Vector2.Distance(StartPosition, Position);

    public Vector2 Direction => Distance <= Threshold ? Vector2.Zero : (Position - StartPosition).NormalizedOrZero();

    public void Initialize() => Enable();

    public void Enable()
    {
        Unsubscribe();
        inputProvider.OnDragStart += OnDragStarted;
        inputProvider.OnDrag += OnDragged;
        inputProvider.OnDragEnd += OnDragEnded;
    }

    public void Disable()
    {
        if (isDragging)
        {
            EndDrag();
        }

        Unsubscribe();
    }

    public void EndDrag()
    {
        isDragging = false;
        OnEnd?.Invoke();
    }

    private void Unsubscribe()
    {
        inputProvider.OnDragStart -= OnDragStarted;
        inputProvider.OnDrag -= OnDragged;
        inputProvider.OnDragEnd -= OnDragEnded;
    }

    private void OnDragStarted(Drag drag)
    {
        isDragging = true;
        StartPosition = Position = drag.StartPosition;
        OnStart?.Invoke();
    }

    private void OnDragged(Drag drag)
    {
        var reach = drag.CurrentPosition - StartPosition;
        Position = reach.LengthSquared() > Size * Size ? StartPosition + (reach.NormalizedOrZero() * Size) : drag.CurrentPosition;
        OnDrag?.Invoke(Size > 0 ? Direction * Distance / Size : Vector2.Zero);
    }

    private void OnDragEnded(Drag drag) => EndDrag();
}
