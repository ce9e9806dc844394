using Game.Desktop.Drawing;
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Kestrune.Engine;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;
using static SDL.SDL3;

namespace Game.Desktop;

/// <summary>Runs frames until the game quits. It draws only when something has changed, and sleeps in between.</summary>
internal sealed class FrameLoop(GameEngine engine, DesktopHost host, IPresenter presenter, QuitSignals quitSignals) : IDisposable
{
    // Enough to keep timers and sounds going while nobody can see the game.
    private const int MinimizedFrameRate = 15;

    private readonly Renderer renderer = new();
    private readonly FrameRecorder? recorder = FrameRecorder.FromEnvironment();

    public void Run()
    {
        presenter.Window.ContentLost += renderer.Invalidate;
        presenter.Window.Show();
        recorder?.BeginFrame();
        RunFrame();
        recorder?.EndFrame();
        Log.Info($"The first frame is on the screen, drawn by {presenter.Name}.");

        // Neither of these is worth a later first frame.
        WindowIcon.Load(presenter.Window).Forget();
        host.OpenLoudspeakers();

        var pacer = new FramePacer(host.Clock);
        while (!Application.IsQuitRequested && !quitSignals.WasRaised)
        {
            var sleep = pacer.NextSleep(engine.IsPaused ? MinimizedFrameRate : Application.TargetFrameRate);
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
            recorder?.BeginFrame();
            RunFrame();
            recorder?.EndFrame();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        recorder?.Dispose();
    }

    private void RunFrame()
    {
        host.Events.Poll();
        engine.RunFrame();
        if (engine.IsPaused)
        {
            return;
        }

        var letterbox = new Letterbox(presenter.Window.SizeInPixels);
        if (renderer.Prepare(letterbox.Viewport))
        {
            presenter.Present(renderer, letterbox);
        }
    }
}
