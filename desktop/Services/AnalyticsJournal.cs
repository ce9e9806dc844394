using System.Collections.Concurrent;
using System.Text;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Desktop.Services;

/// <summary>
/// Where the analytics stand-ins write: one JSON line a call, appended off the main thread.
/// A full file becomes the previous one, so the two together never hold more than twice the limit.
/// </summary>
public sealed class AnalyticsJournal(string folder, TimeProvider clock, TaskScheduler background, int maxBytes = 1 << 20)
    : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    private readonly ConcurrentQueue<object> pending = new();
    private readonly Lock writing = new();
    private readonly string path = Path.Combine(folder, FileName);
    private bool hasWarned;

    public void Write(string service, string name) => Write<object>(service, name, []);

    public void Write(string service, string name, string parameter, object? value) =>
        Write(service, name, [KeyValuePair.Create(parameter, value)]);

    public void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        // Copied now: the caller is free to change its table while the line waits.
        pending.Enqueue(new { time = clock.GetUtcNow().UtcDateTime, service, name, parameters = parameters.ToDictionary() });
        _ = Task.Factory.StartNew(Flush, CancellationToken.None, TaskCreationOptions.DenyChildAttach, background);
    }

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose() => Flush();

    private void Flush()
    {
        lock (writing)
        {
            while (pending.TryDequeue(out var call))
            {
                try
                {
                    Append(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(call, new StringEnumConverter()) + "\n"));
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
                {
                    WarnOnce(error);
                }
            }
        }
    }

    private void Append(byte[] line)
    {
        if (line.Length > maxBytes)
        {
            throw new IOException($"An entry of {line.Length} bytes does not fit into the file.");
        }

        if (!DiskRoom.Allows(path, line.Length))
        {
            throw new IOException("The disk's last room is kept for the progress.");
        }

        if (new FileInfo(path) is { Exists: true } full && (full.Length + line.Length > maxBytes || EndsMidLine()))
        {
            full.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        File.AppendAllBytes(path, line);
    }

    // As a crash or a full disk leaves it. A line appended to that would be unreadable too.
    private bool EndsMidLine()
    {
        using var file = File.OpenRead(path);
        file.Position = Math.Max(0, file.Length - 1);
        return file.ReadByte() is not ('\n' or -1);
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Could not write to {FileName}: {error.Message}");
        }
    }
}
