/*
 * Gives the engine what it needs from the desktop: events, time, screen, language, folders, log
 * and services. Much of it is passed on from the launch options, the window and the log. Services
 * share one list, which FindService searches by type and OpenLoudspeakers may extend, so the
 * loudspeakers can be found only after that call.
 */
using Game.Desktop.Audio;
using Game.Desktop.Logging;
using Game.Desktop.Machine;
using Game.Desktop.Services;
using Game.Desktop.Windowing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;

namespace Game.Desktop;

/// <summary>The desktop as the engine sees it.</summary>
internal sealed class DesktopHost(LaunchOptions options, GameWindow window, DesktopLog log) : IHost, IDisposable
{
    private readonly List<object> services = [.. OutsideServices.Create(options.DataFolder)];

    public WindowEvents Events { get; } = new(window);

    public TimeProvider Clock => TimeProvider.System;

    public TaskScheduler Background => TaskScheduler.Default;

    /// <summary>
    /// Drawn once, so each read during a run gives the same seed.
    /// </summary>
    public int RandomSeed { get; } = Random.Shared.Next();

    public Vector2Int ScreenSize => Letterbox.ScreenSize;

    /// <summary>
    /// The whole screen, from its origin, with no margin kept free.
    /// </summary>
    public Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    public string LanguageCode { get; } = SystemLanguage.Read();

    public string DataFolder => options.DataFolder;

    public IReadOnlyList<string> ContentFolders => options.ContentFolders;

    /// <summary>Until this is called, and on a machine with no audio device, the game is silent.</summary>
    public void OpenLoudspeakers()
    {
        if (Loudspeakers.TryOpen() is { } loudspeakers)
        {
            services.Add(loudspeakers);
        }
    }

    /// <summary>
    /// The first match in list order wins, so outside services come before the loudspeakers; null
    /// means that there is none.
    /// </summary>
    public T? FindService<T>()
        where T : class => services.OfType<T>().FirstOrDefault();

    public bool TryTakeEvent(out HostEvent hostEvent) => Events.TryTake(out hostEvent);

    public void Write(LogEntry entry) => log.Write(entry);

    public void Dispose()
    {
        // Covers the loudspeakers too, once added. The window and the log are not disposed here:
        // the presenter and the launcher own them.
        foreach (var service in services.OfType<IDisposable>())
        {
            service.Dispose();
        }
    }
}
