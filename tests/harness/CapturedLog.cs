using Kestrune.Engine.Hosting;

namespace Game.Harness;

/// <summary>All that a game has logged. Errors that no test has claimed fail the test at its end.</summary>
public sealed class CapturedLog
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                return [.. entries];
            }
        }
    }

    public IEnumerable<string> Lines => Entries.Select(entry => entry.Text);

    public IEnumerable<string> Warnings => At(LogLevel.Warning).Select(entry => entry.Text);

    /// <summary>Claims the errors so far, so that they no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        lock (entries)
        {
            List<string> errors = [.. At(LogLevel.Error).Select(entry => entry.Text)];
            entries.RemoveAll(entry => entry.Level == LogLevel.Error);
            return errors;
        }
    }

    public void ThrowOnErrors()
    {
        string[] errors = [.. At(LogLevel.Error).Select(entry => entry.Exception?.ToString() ?? entry.Text)];
        if (errors.Length > 0)
        {
            throw new InvalidOperationException($"Unexpected errors in the log:\n{string.Join('\n', errors.Take(10))}");
        }
    }

    /// <summary>Forgets all but the errors, for runs that watch their memory.</summary>
    public void Trim()
    {
        lock (entries)
        {
            entries.RemoveAll(entry => entry.Level != LogLevel.Error);
        }
    }

    internal void Add(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
        }
    }

    private IEnumerable<LogEntry> At(LogLevel level) => Entries.Where(entry => entry.Level == level);
}
