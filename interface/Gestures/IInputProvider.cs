namespace Kestrune.Interface.Gestures;

/// <summary>The player's gestures, in screen pixels with y up, and the one switch that blocks them all.</summary>
public interface IInputProvider
{
    /// <summary>A quick press and release in one place. Carries the press position.</summary>
    event Action<Vector2>? OnTap;

    /// <summary>The release of a long press in one place. Carries the press position.</summary>
    event Action<Vector2>? OnHold;

    /// <summary>From 0 to 1 in every frame while a hold builds up, and 0 when it ends.</summary>
    event Action<float>? OnHoldProgress;

    event Action<Vector2>? OnPointerDown;

    /// <summary>Every move, pressed or not.</summary>
    event Action<Vector2>? OnPointerMove;

    event Action<Vector2>? OnPointerUp;

    /// <summary>The first move that is far enough from the press.</summary>
    event Action<Drag>? OnDragStart;

    /// <summary>Every move after the one that started the drag.</summary>
    event Action<Drag>? OnDrag;

    event Action<Drag>? OnDragEnd;

    /// <summary>Raised just before the end of a quick, long drag.</summary>
    event Action<Swipe>? OnSwipe;

    /// <summary>Input was switched off: a gesture under way will never be reported as ended.</summary>
    event Action? OnDisabled;

    Vector2 PointerPosition { get; }

    bool IsEnabled { get; }

    /// <summary>Holds all gestures back while a tool lies over the game, and leaves the game's own switch alone.</summary>
    bool IsCovered { get; set; }

    void Enable();

    /// <summary>Raises nothing until <see cref="Enable"/>. A press under way is forgotten: its drag never ends.</summary>
    void Disable();
}
