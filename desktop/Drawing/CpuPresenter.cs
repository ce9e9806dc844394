/*
 * Paints with Skia directly into the memory of SDL's window surface. Paint reuses its Skia surface
 * while that memory and the viewport stay the same, and then repaints only what changed; otherwise
 * it makes a new one and paints everything. It leaves the touched rectangles in a shared array,
 * which Show then sends to the window, so Show must follow Paint.
 */
using Game.Desktop.Windowing;
using Kestrune.Engine.Drawing;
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
    /// <summary>
    /// Describes the memory that the surface was made for, and with the viewport decides whether it
    /// can be reused.
    /// </summary>
    private SurfacePixels pixels;
    private SKRectI viewport;
    /// <summary>
    /// Reused from frame to frame. Only the first shownCount entries count; the rest may be left
    /// from earlier frames.
    /// </summary>
    private readonly SDL_Rect[] shown = new SDL_Rect[8];
    private int shownCount;

    /// <summary>
    /// With the surface gone, the next Paint has to paint the whole window.
    /// </summary>
    public CpuPresenter() => Window.ContentLost += DropSurface;

    public string Name => "the processor";

    public GameWindow Window { get; } = new(forOpenGl: false);

    public SKRectI Paint(Renderer renderer, Letterbox letterbox)
    {
        // Asked for in each frame, because SDL replaces this memory when the window changes size,
        // and the old pointer is then invalid.
        var target = SDL_GetWindowSurface(Window.Handle);
        if (target is null)
        {
            throw new VideoException("The window gives no pixels to draw on");
        }

        var current = new SurfacePixels(
            target->pixels,
            new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul),
            target->pitch);
        if (surface is not null && (current, letterbox.Viewport) == (pixels, viewport))
        {
            var painted = renderer.Paint(surface.Canvas, pixels);
            var around = renderer.PaintSurround(surface.Canvas, pixels.Info.Size, keepsPixels: true);
            if (!around.IsEmpty)
            {
                ShowOnly(around);
                return around;
            }

            // Only the areas that were painted, and not all that lies between them, go to the window.
            shownCount = 0;
            foreach (var area in renderer.Painted[..Math.Min(renderer.Painted.Length, shown.Length)])
            {
                shown[shownCount++] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            }

            return painted;
        }

        // The old surface still points at the earlier memory, so it goes before the new one is
        // made.
        DropSurface();
        (pixels, viewport) = (current, letterbox.Viewport);
        // Skia only borrows the memory. The row length must be SDL's pitch, as rows may be padded:
        // 101 pixels of 2 bytes take 202, but the pitch may be 204.
        surface = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes);
        renderer.Paint(surface.Canvas);
        renderer.PaintSurround(surface.Canvas, pixels.Info.Size);
        var whole = SKRectI.Create(pixels.Info.Size);
        ShowOnly(whole);
        return whole;
    }

    public void Show()
    {
        fixed (SDL_Rect* areas = shown)
        {
            SDL_UpdateWindowSurfaceRects(Window.Handle, areas, shownCount);
        }
    }

    public void Dispose()
    {
        // The surface goes first, since its pixels vanish with the window.
        DropSurface();
        Window.Dispose();
    }

    /// <summary>
    /// SDL names channels from the highest bits of a packed number, Skia's 8-bit formats by their
    /// order in memory. On a little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888. The
    /// unused X bits can pass for alpha.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new VideoException("The game cannot draw in this display's colour format", format.ToString()),
    };

    private void ShowOnly(SKRectI area)
    {
        shown[0] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        shownCount = 1;
    }

    /// <summary>
    /// Does no harm when repeated, and the null makes the next Paint start afresh.
    /// </summary>
    private void DropSurface()
    {
        surface?.Dispose();
        surface = null;
    }
}
