using System.Reflection;
using Kestrune.Engine.Audio;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Kestrune.Engine.Ui;
using Pointer = Kestrune.Engine.Input.Pointer;

namespace Kestrune.Engine;

/// <summary>One run of a game. The thread that makes it is its main thread; the host calls it once a frame.</summary>
public sealed class GameEngine : IDisposable
{
    private readonly EngineScope scope;
    private readonly EngineScope? outerScope = EngineScope.Active;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool isDisposed;

    /// <param name="host">The machine that the game runs on.</param>
    /// <param name="version">The application's version.</param>
    /// <param name="libraries">The libraries, besides the engine, whose classes the content may name.</param>
    public GameEngine(IHost host, string version, IEnumerable<Assembly> libraries)
    {
        scope = new EngineScope(host);
        MakeCurrent();
        Application.Version = version;
        TypeCatalog.Current.Fill(libraries.Prepend(typeof(GameEngine).Assembly));
        Time.Start();
    }

    public bool IsPaused { get; private set; }

    /// <summary>Lets this thread's static calls reach this engine, where several take turns on it.</summary>
    public void MakeCurrent()
    {
        EngineScope.Active = scope;
        SynchronizationContext.SetSynchronizationContext(Dispatcher.Main);
    }

    /// <summary>Everything of a frame but its drawing.</summary>
    /// <param name="endsRest">Whether the host held this frame back because nothing had changed on the screen.</param>
    public void RunFrame(bool endsRest = false)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        MakeCurrent();
        Time.BeginFrame(endsRest);
        while (scope.Host.TryTakeEvent(out var hostEvent))
        {
            Log.Guard((Engine: this, Event: hostEvent), static call => call.Engine.Handle(call.Event));
        }

        if (IsPaused && !Application.RunInBackground)
        {
            return;
        }

        var components = ComponentLoop.Current;
        Timers.RunDue();
        Dispatcher.Main.RunPosted();
        components.StartNew();
        while (Time.TryTakeFixedStep())
        {
            components.FixedSteps.Run();
        }

        components.Updates.Run();
        Routine.StepAll();
        TweenPlayer.Current.Advance();

        // Again, so that what this frame has made is never drawn before it has started.
        components.StartNew();
        components.LateUpdates.Run();
        Canvas.FitAll();
        Layout.RefreshAll();
        components.DestroyDoomed();
        Playback.Current.Mix();
    }

    /// <summary>An orderly quit: everyone is told, the scenes are unloaded, the preferences are written.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        MakeCurrent();
        ComponentLoop.Broadcast(component => component.OnApplicationQuit());
        foreach (var listener in Application.QuitListeners())
        {
            Log.Guard((Action)listener);
        }

        SceneDirector.CloseAll();
        scope.Dispose();
        EngineScope.Active = outerScope;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void Handle(HostEvent hostEvent)
    {
        switch (hostEvent.Kind)
        {
            case HostEventKind.PointerMoved or HostEventKind.PointerPressed or HostEventKind.PointerReleased:
                Pointer.Current.Handle(hostEvent);
                break;
            case HostEventKind.WheelTurned:
                Pointer.Current.Scroll(hostEvent.Scroll);
                break;
            case HostEventKind.KeyPressed:
                Keyboard.Current.Press(hostEvent.Key);
                break;
            case HostEventKind.KeyReleased:
                Keyboard.Current.Release(hostEvent.Key);
                break;
            case HostEventKind.TextTyped:
                Keyboard.Current.Type(hostEvent.Text ?? "");
                break;
            case HostEventKind.Paused or HostEventKind.Resumed:
                SetPaused(hostEvent.Kind == HostEventKind.Paused);
                break;
            case HostEventKind.FocusGained or HostEventKind.FocusLost:
                SetFocus(hostEvent.Kind == HostEventKind.FocusGained);
                break;
            case HostEventKind.QuitRequested:
                Application.Quit();
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // The release of a press that the system took away would never come, or come from elsewhere.
        if (paused)
        {
            Pointer.Current.CutOff();
        }

        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        ComponentLoop.Broadcast(component => component.OnApplicationPause(paused));
    }

    private void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Pointer.Current.CutOff();
        }

        ComponentLoop.Broadcast(component => component.OnApplicationFocus(hasFocus));
    }
}
