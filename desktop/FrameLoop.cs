using Game.Desktop.Drawing;
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Kestrune.Engine;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;
using SkiaSharp;
using static SDL.SDL3;

namespace Game.Desktop;

/// <summary>
/// Runs frames until the game quits. It draws only when something has changed, and sleeps in between. Once nothing that is
/// drawn has changed for a while it rests: fewer frames, and any input wakes it at once.
/// </summary>
internal sealed class FrameLoop(GameEngine engine, DesktopHost host, IPresenter presenter, QuitSignals quitSignals) : IDisposable
{
    // Enough to keep timers and sounds going while nobody can see the game.
    private const int MinimizedFrameRate = 15;

    // Enough for timers and for what the background finishes; sounds are queued further ahead than a frame at this rate.
    private const int RestingFrameRate = 20;

    // A third of a second without a change. Input keeps the full rate for as long again, for the chains that it starts.
    private const int StillFramesBeforeRest = 20;

    private readonly Renderer renderer = new();
    private readonly QuietCollector quietCollector = new();
    private readonly FrameRecorder? recorder = FrameRecorder.FromEnvironment();
    private int stillFrames;

    public void Run()
    {
        presenter.Window.ContentLost += renderer.Invalidate;
        host.OpenLoudspeakers();
        var painted = PaintFirstFrame();

        // Counted from the first frame's showing, so that the next one comes a frame's time after it.
        var pacer = new FramePacer(host.Clock);
        ShowFirstFrame(painted);
        Log.Info($"The first frame is on the screen, drawn by {presenter.Name}.");

        // Not worth a later first frame.
        WindowIcon.Load(presenter.Window).Forget();

        while (!Application.IsQuitRequested && !quitSignals.WasRaised)
        {
            if (engine.IsPaused || stillFrames < StillFramesBeforeRest)
            {
                var sleep = pacer.NextSleep(engine.IsPaused ? MinimizedFrameRate : Application.TargetFrameRate);
                SDL_DelayNS((ulong)InSpareTime(sleep).TotalNanoseconds);
                RecordFrame(afterRest: false);
                continue;
            }

            if (stillFrames == StillFramesBeforeRest)
            {
                quietCollector.AtRest();
            }

            var hasInput = WaitForInput(pacer.NextSleep(RestingFrameRate));
            if (hasInput)
            {
                // A frame first, which takes up the time of the rest, so that what the input sets going starts from its
                // beginning in the next one, and the rhythm starts anew from there.
                RecordFrame(afterRest: true, takesInput: false);
                pacer.Rejoin();
                stillFrames = 0;
            }

            RecordFrame(afterRest: !hasInput);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        recorder?.Dispose();
    }

    /// <summary>
    /// Makes the first frame before the window shows, so that the window opens on it rather than on black. This is the
    /// launch's work; the frame's record starts as the window shows.
    /// </summary>
    private SKRectI PaintFirstFrame()
    {
        engine.RunFrame();
        var letterbox = new Letterbox(presenter.Window.SizeInPixels);
        renderer.Prepare(letterbox.Viewport);
        return presenter.Paint(renderer, letterbox);
    }

    private void ShowFirstFrame(SKRectI painted)
    {
        recorder?.BeginFrame();
        presenter.Window.Show();
        presenter.Show();
        recorder?.EndStep(FrameStep.Present);
        recorder?.Painted(painted.Width * painted.Height);
        recorder?.EndFrame();
    }

    /// <summary>What is left of the time before the next frame, once the garbage that fits in it is collected.</summary>
    private TimeSpan InSpareTime(TimeSpan sleep)
    {
        var start = host.Clock.GetTimestamp();
        if (!quietCollector.InSpareTime(sleep))
        {
            return sleep;
        }

        var left = sleep - host.Clock.GetElapsedTime(start);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Whether input came before the time was up. The input is left for the next frame to take.</summary>
    private static unsafe bool WaitForInput(TimeSpan longest) =>
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));

    private void RecordFrame(bool afterRest, bool takesInput = true)
    {
        recorder?.BeginFrame(afterRest);
        RunFrame(takesInput, afterRest);
        recorder?.EndFrame();
    }

    private void RunFrame(bool takesInput = true, bool endsRest = false)
    {
        if (takesInput)
        {
            host.Events.Poll();
        }

        engine.RunFrame(endsRest);
        recorder?.EndStep(FrameStep.Engine);
        if (engine.IsPaused)
        {
            return;
        }

        var letterbox = new Letterbox(presenter.Window.SizeInPixels);
        var hasChanged = renderer.Prepare(letterbox.Viewport);
        recorder?.EndStep(FrameStep.Prepare);
        stillFrames = renderer.IsStill ? stillFrames + 1 : 0;
        if (!hasChanged)
        {
            return;
        }

        var painted = presenter.Paint(renderer, letterbox);
        recorder?.EndStep(FrameStep.Paint);
        presenter.Show();
        recorder?.EndStep(FrameStep.Present);
        recorder?.Painted(painted.Width * painted.Height);
    }
}
