/*
 * Draws with Skia's OpenGL backend into the window's own framebuffer. The constructor builds a
 * chain in which each link needs the one before: attributes, window, context, function table, Skia
 * context. Paint redraws the full window and renews its surface only when the size in pixels
 * changes; Show then swaps the buffers. IsHardware lets a caller turn down a driver that computes
 * on the processor.
 */
using System.Runtime.InteropServices;
using Game.Desktop.Windowing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace Game.Desktop.Drawing;

/// <summary>Draws with OpenGL. A swapped buffer keeps nothing, so a frame that has changed is painted whole.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    /// <summary>
    /// Used both for the context and for the render target, which must agree, as Skia may rely on
    /// the stencil for clips and paths.
    /// </summary>
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Parts of driver names, found anywhere and in any case: "llvmpipe (LLVM)" counts as software.
    /// </summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? graphics;
    private readonly string driver;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Vector2Int size;

    /// <exception cref="VideoException">The machine has no OpenGL that will do.</exception>
    public GlPresenter()
    {
        // A core profile is the only modern one that macOS has.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Version 3.2 is the first with core profiles.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);

        // Comes after the attributes, since SDL picks the window's pixel format from them.
        Window = new GameWindow(forOpenGl: true);
        context = SDL_GL_CreateContext(Window.Handle);
        // A null is handed down from link to link, so the single check below catches a failure in
        // any of the three.
        functions = context is null ? null : GRGlInterface.Create(FindFunction);
        graphics = functions is null ? null : GRContext.CreateGl(functions);
        if (graphics is null)
        {
            var failure = new VideoException("OpenGL cannot be used");
            // A constructor that throws leaves its caller nothing to dispose, so what was already
            // made is released here.
            Dispose();
            throw failure;
        }

        // Works only with a current context, which SDL_GL_CreateContext has made this one. The
        // driver owns the returned text, so it is copied into a string.
        driver = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(RendererName)) ?? "";
        // Each swap waits for the display's refresh.
        SDL_GL_SetSwapInterval(1);
    }

    public string Name => $"OpenGL on {driver}";

    public GameWindow Window { get; }

    public bool IsHardware => !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    public SKRectI Paint(Renderer renderer, Letterbox letterbox)
    {
        if (surface is null || size != letterbox.WindowSizeInPixels)
        {
            DropSurface();
            size = letterbox.WindowSizeInPixels;
            // Framebuffer 0 is the window's own, not an offscreen one.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.X, size.Y, sampleCount: 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom; with another origin the picture would stand on
            // its head.
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new VideoException("OpenGL cannot draw into the window", driver);
        }

        renderer.Paint(surface.Canvas);
        renderer.PaintSurround(surface.Canvas, new SKSizeI(size.X, size.Y));
        // Skia gathers its commands, and they must reach OpenGL before Show swaps the buffers.
        graphics!.Flush();
        return SKRectI.Create(size.X, size.Y);
    }

    public void Show() => SDL_GL_SwapWindow(Window.Handle);

    public void Dispose()
    {
        // Releases in the reverse order of making, as each object needs those made before it. The
        // null checks let this run on a half-built presenter.
        DropSurface();
        graphics?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        Window.Dispose();
    }

    // GLX answers every name with an address, even EGL's, and Skia would then call what is not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        // The surface draws into the target, so it goes first.
        surface?.Dispose();
        target?.Dispose();
        (surface, target) = (null, null);
    }
}
