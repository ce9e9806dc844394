using System.Reflection;
using System.Runtime.CompilerServices;
using Game.App;
using Kestrune.Engine;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using SkiaSharp;

namespace Game.Harness;

/// <summary>
/// An engine on the test host, stepped by hand. The test's thread is its main thread, so a test never awaits: it steps.
/// Disposing it quits in order and fails on any error in the log that the test has not claimed. Unless the host says otherwise,
/// every frame is collected for drawing, as a window would, and one that shows a change that was not noted logs an error.
/// </summary>
public class TestEngine : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    // Small, since only the draw list counts. Its pictures are exact, made at once and its own, so that it changes nothing else.
    private static readonly SKRectI CheckedViewport = new(0, 0, 108, 192);

    private Renderer? drawingCheck;
    private bool endsRest;

    /// <summary>A bare engine with no scene, whose content can name the classes of the game and of the calling tests.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public TestEngine(TestHost? host = null)
    {
        Host = host ?? new TestHost();
        Engine = new GameEngine(Host, "1.0.0", [.. GameApplication.Libraries, Assembly.GetCallingAssembly()]);
    }

    protected TestEngine(TestHost host, GameEngine engine)
    {
        Host = host;
        Engine = engine;
    }

    public TestHost Host { get; }

    public GameEngine Engine { get; }

    public CapturedLog Log => Host.Log;

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        if (!Host.Background.IsHeld)
        {
            Host.Background.RunPending();
        }

        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame();
    }

    /// <summary>Runs one frame of the given length that a desktop would have held back, since nothing had changed.</summary>
    public void StepAfterRest(float seconds)
    {
        endsRest = true;
        try
        {
            Step(seconds);
        }
        finally
        {
            endsRest = false;
        }
    }

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
        }
    }

    public void StepSeconds(float seconds) => StepFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes more than the given time on the stepped clock.</summary>
    public void StepUntil(
        Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limitSeconds)
            {
                Log.ThrowOnErrors();
                throw new TimeoutException($"Still false after {limitSeconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Queues a press for the next frame, as the other pointer and key methods do with their events.</summary>
    public void Press(Vector2 position) => Host.Send(new HostEvent(HostEventKind.PointerPressed) { Position = position });

    public void MoveTo(Vector2 position) => Host.Send(new HostEvent(HostEventKind.PointerMoved) { Position = position });

    public void Release(Vector2 position) => Host.Send(new HostEvent(HostEventKind.PointerReleased) { Position = position });

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Click(Vector2 position)
    {
        Press(position);
        Step();
        Release(position);
        Step();
    }

    /// <summary>Presses the keys together for one frame and releases them in the next.</summary>
    public void PressKeys(params Key[] keys)
    {
        foreach (var kind in (HostEventKind[])[HostEventKind.KeyPressed, HostEventKind.KeyReleased])
        {
            Array.ForEach(keys, key => Host.Send(new HostEvent(kind) { Key = key }));
            Step();
        }
    }

    public void Type(string text)
    {
        Host.Send(new HostEvent(HostEventKind.TextTyped) { Text = text });
        Step();
    }

    /// <summary>Draws the screen as it is now, so many pixels wide.</summary>
    public Snapshot Capture(int width = 540)
    {
        Engine.MakeCurrent();
        return new Snapshot(width);
    }

    /// <summary>Draws the screen as it is now into a PNG file.</summary>
    public void Screenshot(string path, int width = 540)
    {
        using var snapshot = Capture(width);
        snapshot.Save(path);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        drawingCheck?.Dispose();
        Engine.Dispose();
        Host.Dispose();
        Log.ThrowOnErrors();
    }

    /// <summary>The main thread's share of a step.</summary>
    protected virtual void RunFrame()
    {
        Engine.RunFrame(endsRest);
        if (Host.ChecksDrawing && !Engine.IsPaused)
        {
            drawingCheck ??= new Renderer { IsExact = true, KeepsOwnPictures = true, ChecksChanges = true };
            drawingCheck.Prepare(CheckedViewport);
        }
    }
}
