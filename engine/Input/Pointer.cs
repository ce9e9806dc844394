using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Input;

/// <summary>The one pointer: the mouse with its left button, or the first finger. Positions are screen pixels, y up.</summary>
public sealed class Pointer
{
    private static readonly EngineLocal<Pointer> Local = new(() => new Pointer());

    private int pressFrame = -1;

    private Pointer()
    {
    }

    public event Action? Moved;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Carries notches of the wheel, positive away from the player.</summary>
    public event Action<float>? Scrolled;

    public static Pointer Current => Local.Value;

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsTouch { get; private set; }

    public bool WentDownThisFrame => pressFrame == Time.Frame;

    /// <summary>Whether the last press was ended by the system, which took the window away, rather than let go of.</summary>
    public bool WasCutOff { get; private set; }

    internal void Handle(HostEvent hostEvent)
    {
        // A press or release somewhere new is a move first, so that listeners never miss a position.
        IsTouch = hostEvent.IsTouch;
        if (hostEvent.Position != Position)
        {
            Position = hostEvent.Position;
            Raise(Moved);
        }

        if (hostEvent.Kind == HostEventKind.PointerPressed && !IsPressed)
        {
            IsPressed = true;
            WasCutOff = false;
            pressFrame = Time.Frame;
            Raise(Pressed);
        }
        else if (hostEvent.Kind == HostEventKind.PointerReleased && IsPressed)
        {
            IsPressed = false;
            Raise(Released);
        }
    }

    /// <summary>Ends a press that no release will end: the window has lost the focus or been minimized.</summary>
    internal void CutOff()
    {
        if (IsPressed)
        {
            IsPressed = false;
            WasCutOff = true;
            Raise(Released);
        }
    }

    internal void Scroll(float notches) => Scrolled?.Invoke(notches);

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }
}
