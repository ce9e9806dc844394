using System.Text;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrune.Engine.Storage;

/// <summary>The preferences as one JSON object of texts. A file that cannot be read or written never stops the game.</summary>
internal sealed class PreferenceFile(string path) : IDisposable
{
    // Long enough to gather a dragged slider's changes into few writes.
    private const float WriteDelay = 0.5f;

    private readonly Dictionary<string, string> values = Read(path);
    private bool changed;
    private bool isWriteScheduled;

    public string? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Find(key) == value)
        {
            return;
        }

        values[key] = value;
        MarkChanged();
    }

    public void Clear()
    {
        values.Clear();
        MarkChanged();
    }

    public void Flush()
    {
        if (!changed)
        {
            return;
        }

        var json = new JObject(values.Select(pair => new JProperty(pair.Key, pair.Value)));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(json.ToString()), keepBackup: false);

            // Only now, so that what a failed write leaves out is tried again at quit.
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written to {path}: {error.Message}");
        }
    }

    public void Dispose() => Flush();

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader).Properties().ToDictionary(entry => entry.Name, entry => (string?)entry.Value ?? "");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply: {error.Message}");
            return [];
        }
    }

    private void MarkChanged()
    {
        if (!isWriteScheduled)
        {
            Timers.After(WriteDelay, WriteScheduled);
        }

        (changed, isWriteScheduled) = (true, true);
    }

    private void WriteScheduled()
    {
        isWriteScheduled = false;
        Flush();
    }
}
