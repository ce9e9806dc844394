using Game.Harness.Services;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Game.Harness;

/// <summary>A host with no window: its clock is stepped by hand, its events are scripted and it never sleeps.</summary>
public sealed class TestHost : IHost, IDisposable
{
    private readonly Queue<HostEvent> events = new();
    private readonly TemporaryFolder ownData = new();
    private readonly TemporaryFolder ownContent = new();
    private readonly string? dataFolder;

    public TestHost()
    {
        Audio = new RecordedAudio(Clock);
        Services = [.. OwnServices];
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public ManualScheduler Background { get; } = new();

    public CapturedLog Log { get; } = new();

    public RecordedAudio Audio { get; }

    public ScriptedMediation Mediation { get; } = new();

    public RecordedMobileAnalytics MobileAnalytics { get; } = new();

    public RecordedAttribution Attribution { get; } = new();

    public RecordedSocial Social { get; } = new();

    public RecordedNotifications Notifications { get; } = new();

    /// <summary>The outside services, found by the contracts that they implement. A later one hides an earlier.</summary>
    public List<object> Services { get; }

    public int RandomSeed { get; init; } = 1;

    /// <summary>Whether each frame's drawing is checked for changes that went unnoted. Off only for what times frames.</summary>
    public bool ChecksDrawing { get; init; } = true;

    public Vector2Int ScreenSize => new(1080, 1920);

    public Rect SafeArea { get; init; } = new(0, 0, 1080, 1920);

    public string LanguageCode { get; init; } = "en";

    /// <summary>A temporary folder, unless the test gives one that outlasts the host.</summary>
    public string DataFolder
    {
        get => dataFolder ?? ownData.Path;
        init => dataFolder = value;
    }

    /// <summary>The content that <see cref="WithFile"/> lays its files over: the shipped content, by default.</summary>
    public IReadOnlyList<string> BaseContent { get; init; } = [Repository.Content];

    /// <summary>The services that every host makes for itself, as opposed to those that a test adds.</summary>
    internal object[] OwnServices => [Audio, Mediation, MobileAnalytics, Attribution, Social, Notifications];

    IReadOnlyList<string> IHost.ContentFolders => [.. BaseContent, ownContent.Path];

    TimeProvider IHost.Clock => Clock;

    TaskScheduler IHost.Background => Background;

    /// <summary>Adds or replaces a content file. Call it before the game loads its first resource.</summary>
    public TestHost WithFile(string path, string text)
    {
        ownContent.Write(path, text);
        return this;
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(HostEvent hostEvent) => events.Enqueue(hostEvent);

    /// <summary>
    /// Forgets sounds, analytics events and all of the log but its errors, so that a long run's memory stays flat.
    /// </summary>
    public void ForgetRecords()
    {
        Log.Trim();
        Audio.Clear();
        MobileAnalytics.Events.Clear();
        Attribution.Events.Clear();
        Social.Events.Clear();
    }

    public T? FindService<T>()
        where T : class => Services.OfType<T>().LastOrDefault();

    public void Dispose()
    {
        ownData.Dispose();
        ownContent.Dispose();
    }

    bool IHost.TryTakeEvent(out HostEvent hostEvent) => events.TryDequeue(out hostEvent);

    void IHost.Write(LogEntry entry) => Log.Add(entry);
}
