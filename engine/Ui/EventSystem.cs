using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Ui;

/// <summary>
/// Hands the pointer's events to the interface. Each goes to the topmost object under the pointer, or else to its nearest
/// parent that listens for that kind of event. Of several event systems, the oldest does the work.
/// </summary>
public sealed class EventSystem : Component
{
    private const float DragThresholdPixels = 16;

    // Things come and go under a mouse that rests, but not so fast that every frame has to look.
    private const double HoverCheckSeconds = 0.1;

    private static readonly EngineLocal<List<EventSystem>> Running = new(() => []);

    private readonly HitTester hitTester = new();
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private Vector2 pressPosition;
    private bool isDragging;
    private double nextHoverCheck = double.PositiveInfinity;

    public static EventSystem? Current => Running.Value is [var oldest, ..] ? oldest : null;

    private PointerEvent Event => new(Pointer.Current.Position, pressPosition);

    /// <summary>Every object that catches the pointer at a point of the screen, topmost first.</summary>
    public List<SceneObject> HitsAt(Vector2 screenPoint) => [.. hitTester.HitsAt(screenPoint)];

    protected internal override void OnUpdate()
    {
        if (Time.RealNow >= nextHoverCheck)
        {
            LookUnderPointer();
        }
    }

    protected override void OnEnabled()
    {
        Running.Value.Add(this);
        var pointer = Pointer.Current;
        pointer.Moved += Move;
        pointer.Pressed += Press;
        pointer.Released += Release;
        pointer.Scrolled += Scroll;
    }

    protected override void OnDisabled()
    {
        Running.Value.Remove(this);
        var pointer = Pointer.Current;
        pointer.Moved -= Move;
        pointer.Pressed -= Press;
        pointer.Released -= Release;
        pointer.Scrolled -= Scroll;
        ForgetPress();
        ForgetHover();
    }

    private static SceneObject? Listener<T>(SceneObject? hit)
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true } and T)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? listener, Action<T> message)
    {
        foreach (var component in listener?.Components.ToArray() ?? [])
        {
            if (component is { IsRunning: true } and T target)
            {
                Log.Guard(target, message);
            }
        }
    }

    private void Press()
    {
        // An earlier click of this frame may have made what is now under the pointer.
        ComponentLoop.Current.StartNew();
        var hit = LookUnderPointer();
        pressPosition = Pointer.Current.Position;
        (pressed, clickable, draggable) = (Listener<IPressTarget>(hit), Listener<IClickTarget>(hit), Listener<IDragTarget>(hit));
        Send<IPressTarget>(pressed, target => target.OnPress(Event));
    }

    private void Move()
    {
        LookUnderPointer();
        if (draggable is null)
        {
            return;
        }

        if (!isDragging && Vector2.Distance(Pointer.Current.Position, pressPosition) >= DragThresholdPixels)
        {
            StartDrag();
        }

        if (isDragging)
        {
            Send<IDragTarget>(draggable, target => target.OnDragged(Event));
        }
    }

    private void StartDrag()
    {
        isDragging = true;
        clickable = null;
        if (pressed != draggable)
        {
            EndPress();
        }

        Send<IDragTarget>(draggable, target => target.OnDragStarted(Event));
    }

    private void Release()
    {
        // A press that the system cut off was not let go of: whatever lies under it now, it clicks nothing.
        var clicked = !Pointer.Current.WasCutOff && Listener<IClickTarget>(LookUnderPointer()) == clickable ? clickable : null;
        ForgetPress();
        if (Pointer.Current.IsTouch)
        {
            ForgetHover();
        }

        Send<IClickTarget>(clicked, target => target.OnPointerClick(Event));
    }

    private void Scroll(float notches) =>
        Send<IWheelTarget>(Listener<IWheelTarget>(LookUnderPointer()), target => target.OnWheel(notches));

    private SceneObject? LookUnderPointer()
    {
        var hit = Current == this && hitTester.HitsAt(Pointer.Current.Position) is [var topmost, ..] ? topmost : null;
        nextHoverCheck = Time.RealNow + HoverCheckSeconds;
        Hover(Listener<IHoverTarget>(hit));
        return hit;
    }

    private void Hover(SceneObject? listener)
    {
        if (listener == hovered)
        {
            return;
        }

        Send<IHoverTarget>(hovered, static target => target.OnHover(false));
        hovered = listener;
        Send<IHoverTarget>(hovered, static target => target.OnHover(true));
    }

    private void ForgetHover()
    {
        Hover(null);
        nextHoverCheck = double.PositiveInfinity;
    }

    private void EndPress()
    {
        Send<IPressTarget>(pressed, static target => target.OnPressEnded());
        pressed = null;
    }

    private void ForgetPress()
    {
        EndPress();
        (clickable, draggable, isDragging) = (null, null, false);
    }
}
