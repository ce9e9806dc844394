using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Diagnostics;

/// <summary>The log. Safe on any thread; plain logic that runs without an engine logs into the void.</summary>
public static class Log
{
    private const int RecentCount = 200;

    private static readonly EngineLocal<State> Local = new(() => new State());

    // Entries kept by the work under way on this flow, instead of written. Only on the thread that holds them: work that
    // it sets off elsewhere inherits the flow, and logs as usual.
    private static readonly AsyncLocal<(List<LogEntry> Entries, int Thread)?> Held = new();

    public static bool Enabled
    {
        get => Local.Value.Enabled;
        set => Local.Value.Enabled = value;
    }

    public static void Info(string? text) => Write(new LogEntry(LogLevel.Info, text ?? ""));

    public static void Warning(string? text) => Write(new LogEntry(LogLevel.Warning, text ?? ""));

    public static void Error(string? text) => Write(new LogEntry(LogLevel.Error, text ?? ""));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>Runs a callback whose failure must not stop its caller, without the cost of a closure.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>
    /// Keeps what this flow of work logs in <paramref name="entries"/>, instead of writing it, until the answer is disposed.
    /// For work done ahead on another thread: <see cref="Write(IEnumerable{LogEntry})"/> writes it when its result is taken,
    /// so that the log reads as if the work had been done then.
    /// </summary>
    public static IDisposable Hold(List<LogEntry> entries)
    {
        Held.Value = (entries, Environment.CurrentManagedThreadId);
        return new Release();
    }

    /// <summary>Writes entries that were held, in their order.</summary>
    public static void Write(IEnumerable<LogEntry> entries)
    {
        foreach (var entry in entries)
        {
            Write(entry);
        }
    }

    /// <summary>The latest entries, oldest first.</summary>
    public static LogEntry[] Recent()
    {
        var recent = Local.Value.Recent;
        lock (recent)
        {
            return [.. recent];
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Held.Value is { } held && held.Thread == Environment.CurrentManagedThreadId)
        {
            held.Entries.Add(entry);
            return;
        }

        if (EngineScope.Active is not { } scope || !Enabled)
        {
            return;
        }

        var recent = Local.Value.Recent;
        lock (recent)
        {
            if (recent.Count == RecentCount)
            {
                recent.Dequeue();
            }

            recent.Enqueue(entry);
        }

        scope.Host.Write(entry);
    }

    private sealed class Release : IDisposable
    {
        public void Dispose() => Held.Value = null;
    }

    private sealed class State
    {
        public readonly Queue<LogEntry> Recent = new(RecentCount);
        public bool Enabled = true;
    }
}
