using System.Text;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrune.Engine.Storage;

/// <summary>The preferences as one JSON object of texts. A file that cannot be read or written never stops the game.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // Long enough to gather a dragged slider's changes into few writes.
    private const float WriteDelay = 0.5f;

    private readonly string path;
    private readonly Dictionary<string, string> values;
    private bool changed;
    private bool isWriteScheduled;

    // Set when the file could not be read and must not be replaced, for it may still hold the player's choices.
    private bool isReadOnly;

    // The warning that the disk is nearly full comes once a run.
    private bool hasGivenWay;

    // The write that is waiting for the disk, off the main thread. There is one at a time.
    private PendingWrite? writing;

    public PreferenceFile(string path)
    {
        this.path = path;
        values = Read();
    }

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

    /// <summary>
    /// Starts writing the changes. The disk is waited for on another thread, and the file is replaced in a later frame:
    /// a frame must not wait for the disk. What changes meanwhile is written once that write is done.
    /// </summary>
    public void Flush()
    {
        if (!changed || isReadOnly || writing is not null || Encode() is not { } bytes)
        {
            return;
        }

        try
        {
            var write = AtomicFile.Begin(path, bytes, keepBackup: false);
            (writing, changed) = (write, false);
            Commit(write).Forget();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The preferences could not be written to {path}: {error.Message}");
        }
    }

    /// <summary>At quit, the write under way gives way to one that waits for the disk.</summary>
    public void Dispose()
    {
        if (writing is { } write)
        {
            write.Abandon();
            (writing, changed) = (null, true);
        }

        if (!changed || isReadOnly || Encode() is not { } bytes)
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, bytes, keepBackup: false);
            changed = false;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The preferences could not be written to {path}: {error.Message}");
        }
    }

    private async Task Commit(PendingWrite write)
    {
        var hasFailed = false;
        try
        {
            await write.Commit();
        }
        catch (Exception error) when (IsFileError(error))
        {
            hasFailed = true;
            Log.Error($"The preferences could not be written to {path}: {error.Message}");
        }

        // Given up at quit, which writes everything itself.
        if (writing != write)
        {
            return;
        }

        // What failed is tried again with the next change, or at quit.
        var hasChangedMeanwhile = changed;
        (writing, changed) = (null, changed || hasFailed);
        if (hasChangedMeanwhile)
        {
            Flush();
        }
    }

    // Null when the disk's last room is kept for the progress: the changes are then tried again at quit.
    private byte[]? Encode()
    {
        var bytes = Encoding.UTF8.GetBytes(new JObject(values.Select(pair => new JProperty(pair.Key, pair.Value))).ToString());
        if (DiskRoom.Allows(path, bytes.Length))
        {
            return bytes;
        }

        if (!hasGivenWay)
        {
            hasGivenWay = true;
            Log.Warning($"The preferences are not written to {path} for now: the disk's last room is kept for the progress.");
        }

        return null;
    }

    private Dictionary<string, string> Read()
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
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply, and {KeepAside()}: {error.Message}");
            return [];
        }
        catch (Exception error) when (IsFileError(error))
        {
            isReadOnly = true;
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply, and none is stored: {error.Message}");
            return [];
        }
    }

    private string KeepAside()
    {
        try
        {
            return $"the file is kept as {SetAside.Keep(path, "damaged")}";
        }
        catch (Exception error) when (IsFileError(error))
        {
            isReadOnly = true;
            return $"none is stored, since the file cannot be kept aside ({error.Message})";
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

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
