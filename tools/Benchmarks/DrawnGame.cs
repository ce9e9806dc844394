using Game.Harness;
using Kestrune.Engine.Graphics;
using SkiaSharp;

namespace Game.Tools.Benchmarks;

/// <summary>The application on the test host, drawn each frame as the desktop's processor path draws it, and timed.</summary>
internal sealed class DrawnGame : TestGame
{
    private static readonly SKImageInfo Shape = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly Renderer renderer = new();

    public SKSurface Surface { get; } = SKSurface.Create(Shape);

    public SKRectI Viewport => Shape.Rect;

    /// <summary>Paints every pixel of every frame, instead of what has changed.</summary>
    public bool PaintsWholeFrames { get; set; }

    /// <summary>
    /// The milliseconds of each frame. Background work is not in them: it has its own threads in the real game.
    /// </summary>
    public List<double> FrameTimes { get; } = new(capacity: 1 << 16);

    public override void Dispose()
    {
        renderer.Dispose();
        Surface.Dispose();
        base.Dispose();
    }

    protected override void RunFrame() => FrameTimes.Add(Benchmark.Time(this, static game => game.RunAndDraw()));

    private void RunAndDraw()
    {
        Engine.RunFrame();
        if (renderer.Prepare(Viewport) || PaintsWholeFrames)
        {
            renderer.Paint(Surface.Canvas, keepsPixels: !PaintsWholeFrames);
        }
    }
}
