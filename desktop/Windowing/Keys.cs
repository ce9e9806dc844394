/*
 * Maps SDL key codes to the engine's keys in one switch, where left and right modifiers, and both
 * Enter keys, become one.
 */
using Kestrune.Engine.Hosting;
using SDL;
using static SDL.SDL_Keycode;

namespace Game.Desktop.Windowing;

/// <summary>The engine's names for SDL's keys.</summary>
internal static class Keys
{
    /// <summary>
    /// Letters go by offset: SDLK_C lies 2 past SDLK_A and gives Key.A + 2, so Key must keep its
    /// letters consecutive.
    /// </summary>
    public static Key From(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LCTRL or SDLK_RCTRL => Key.Ctrl,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => Key.None,
    };
}
