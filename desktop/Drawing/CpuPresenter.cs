using Game.Desktop.Windowing;
using Kestrune.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Game.Desktop.Drawing;

/// <summary>Draws with the processor, straight into the window's own pixels, and only where they have changed.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    // Held for as long as its canvas is used: drawing on the canvas of a collected surface ends the process.
    private SKSurface? surface;
    private (nint Address, SKImageInfo Shape) pixels;
    private SKRectI viewport;
    private SKRectI shown;

    public CpuPresenter() => Window.ContentLost += DropSurface;

    public string Name => "the processor";

    public GameWindow Window { get; } = new(forOpenGl: false);

    public SKRectI Paint(Renderer renderer, Letterbox letterbox)
    {
        var target = SDL_GetWindowSurface(Window.Handle);
        if (target is null)
        {
            throw new VideoException("The window gives no pixels to draw on");
        }

        var current = (target->pixels, new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul));
        if (surface is not null && (current, letterbox.Viewport) == (pixels, viewport))
        {
            var painted = renderer.Paint(surface.Canvas, keepsPixels: true);
            var around = renderer.PaintSurround(surface.Canvas, pixels.Shape.Size, keepsPixels: true);
            shown = around.IsEmpty ? painted : SKRectI.Union(painted, around);
            return shown;
        }

        DropSurface();
        (pixels, viewport) = (current, letterbox.Viewport);
        surface = SKSurface.Create(pixels.Shape, pixels.Address, target->pitch);
        renderer.Paint(surface.Canvas);
        renderer.PaintSurround(surface.Canvas, pixels.Shape.Size);
        shown = SKRectI.Create(pixels.Shape.Size);
        return shown;
    }

    public void Show()
    {
        SDL_Rect area = new() { x = shown.Left, y = shown.Top, w = shown.Width, h = shown.Height };
        SDL_UpdateWindowSurfaceRects(Window.Handle, &area, 1);
    }

    public void Dispose()
    {
        DropSurface();
        Window.Dispose();
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new VideoException("The game cannot draw in this display's colour format", format.ToString()),
    };

    private void DropSurface()
    {
        surface?.Dispose();
        surface = null;
    }
}
