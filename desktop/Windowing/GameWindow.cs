using Game.Desktop.Machine;
using Kestrune.Engine.Geometry;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Game.Desktop.Windowing;

/// <summary>The resizable portrait window. It is hidden until there is a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly Vector2Int MinimumSize = new(180, 320);
    private static readonly Vector2Int UsualDisplay = new(1920, 1080);

    /// <exception cref="VideoException">The window system has no such window to give.</exception>
    public GameWindow(bool forOpenGl)
    {
        SDL_Rect free;
        var size = Letterbox.WindowSizeFor(
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? new Vector2Int(free.w, free.h) : UsualDisplay);
        Handle = SDL_CreateWindow(Product.Name, size.X, size.Y, forOpenGl ? Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL : Flags);
        if (Handle is null)
        {
            throw new VideoException("The window cannot be opened");
        }

        SDL_SetWindowMinimumSize(Handle, MinimumSize.X, MinimumSize.Y);
    }

    /// <summary>What the window showed is gone: it was uncovered, restored or resized.</summary>
    public event Action? ContentLost;

    public SDL_Window* Handle { get; }

    public Vector2Int SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
    }

    public void LoseContent() => ContentLost?.Invoke();

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Takes a pointer position, which comes in points and not in pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Letterbox(SizeInPixels).ToScreen(new Vector2(x, y), SDL_GetWindowPixelDensity(Handle));

    public void Dispose() => SDL_DestroyWindow(Handle);
}
