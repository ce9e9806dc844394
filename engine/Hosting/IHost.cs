using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Hosting;

/// <summary>All that the engine needs of the machine it runs on.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>Runs work that must not hold up a frame.</summary>
    TaskScheduler Background { get; }

    /// <summary>Makes a whole run repeatable when it is fixed.</summary>
    int RandomSeed { get; }

    Vector2Int ScreenSize { get; }

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    /// <summary>The system's language as a two-letter code, such as "de".</summary>
    string LanguageCode { get; }

    /// <summary>Where saves and preferences live.</summary>
    string DataFolder { get; }

    /// <summary>The roots of the packaged resources. A file in a later folder hides the same file in an earlier one.</summary>
    IReadOnlyList<string> ContentFolders { get; }

    /// <summary>The host's implementation of a contract for an outside service, if it has one.</summary>
    T? FindService<T>()
        where T : class;

    bool TryTakeEvent(out HostEvent hostEvent);

    /// <summary>Called from any thread.</summary>
    void Write(LogEntry entry);
}
