using Kestrune.Engine.Hosting;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Game.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's. A first finger arrives as a mouse that says it is one.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private static readonly Vector2 OffScreen = new(-1);

    private readonly Queue<HostEvent> events = new();

    // SDL follows a held button out of the window, but its release never comes once another window has taken over:
    // the engine ends such a press itself, at the loss of focus.
    private bool isPressed;

    /// <summary>Collects all that has happened since the last call.</summary>
    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Translate(happened);
        }
    }

    public bool TryTake(out HostEvent hostEvent) => events.TryDequeue(out hostEvent);

    private void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                AddPointer(HostEventKind.PointerMoved, window.ToScreen(motion.x, motion.y), motion.which);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                AddButton(happened.button);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                // Or a button at the edge would go on showing its hover.
                AddPointer(HostEventKind.PointerMoved, OffScreen, default);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                events.Enqueue(new HostEvent(HostEventKind.WheelTurned) { Scroll = happened.wheel.y });
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                AddKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                events.Enqueue(new HostEvent(HostEventKind.TextTyped) { Text = happened.text.GetText() });
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Add(HostEventKind.FocusGained);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                isPressed = false;
                Add(HostEventKind.FocusLost);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                isPressed = false;
                Add(HostEventKind.Paused);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Add(HostEventKind.Resumed);
                window.LoseContent();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.LoseContent();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Add(HostEventKind.QuitRequested);
                break;
        }
    }

    private void Add(HostEventKind kind) => events.Enqueue(new HostEvent(kind));

    private void AddKey(in SDL_KeyboardEvent change)
    {
        if (Keys.From(change.key) is not Key.None and var key)
        {
            events.Enqueue(new HostEvent(change.down ? HostEventKind.KeyPressed : HostEventKind.KeyReleased) { Key = key });
        }
    }

    private void AddButton(in SDL_MouseButtonEvent change)
    {
        if (change.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            isPressed = change.down;
            var kind = isPressed ? HostEventKind.PointerPressed : HostEventKind.PointerReleased;
            AddPointer(kind, window.ToScreen(change.x, change.y), change.which);
        }
    }

    private void AddPointer(HostEventKind kind, Vector2 position, SDL_MouseID device)
    {
        events.Enqueue(new HostEvent(kind) { Position = position, IsTouch = device == SDL_TOUCH_MOUSEID });
    }
}
