using Game.App;
using Game.Desktop.Machine;
using SDL;
using static SDL.SDL3;

namespace Game.Desktop.Windowing;

/// <summary>The connection to the window system. All calls to it stay on the main thread, as macOS demands.</summary>
internal sealed class Video : IDisposable
{
    /// <exception cref="LaunchException">There is no display.</exception>
    public Video()
    {
        SDL_SetAppMetadata(Product.Name, GameApplication.Version, Product.Name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Left to itself, SDL ends its search at a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open its window on ({SDL_GetError()}).");
        }

        // These two show the processor's pixels as they are. The others can only do so through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    /// <summary>Shows a message box and waits until the player has closed it.</summary>
    public unsafe void ShowError(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, text, null);

    public void Dispose() => SDL_Quit();
}
