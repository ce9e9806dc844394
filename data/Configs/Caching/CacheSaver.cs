using System.Text;
using Kestrune.Data.Files;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Newtonsoft.Json;

namespace Kestrune.Data.Configs.Caching;

/// <summary>Keeps the cache as UTF-16 JSON. A file that cannot be read is logged and the cache starts empty.</summary>
public sealed class CacheSaver(IConfigCache configCache, CacheIoWorker worker) : ICacheSaver
{
    // The writes, one after another. The disk is waited for on another thread: once, as the start-up applied the
    // configuration, a frame waited 120 ms for it.
    private Task writing = Task.CompletedTask;

    /// <summary>Takes the cache as it stands now, and ends when the file has been written, or its failure logged.</summary>
    public Task Save()
    {
        var json = JsonConvert.SerializeObject(configCache.Deserialize(), Formatting.Indented);
        WriteSavedAsJson(json);
        var bytes = Encoding.Unicode.GetBytes(json);
        return writing = Background.RunAfter(writing, _ => worker.Write(bytes));
    }

    public Task Load()
    {
        configCache.Serialize(Read() ?? new CacheSave());
        return Task.CompletedTask;
    }

    private static void WriteLoadedAsJson(string json) => DataFiles.Dump("cache.loaded.json", () => json);

    private static void WriteSavedAsJson(string json) => DataFiles.Dump("cache.saved.json", () => json);

    private static CacheSave Parse(string json) =>
        JsonConvert.DeserializeObject<CacheSave>(json) is { } save && !save.configs.ContainsValue(null!)
            ? save
            : throw new InvalidDataException("The file or one of its entries is empty.");

    private CacheSave? Read()
    {
        try
        {
            if (worker.Read() is not { } bytes)
            {
                return null;
            }

            var json = Encoding.Unicode.GetString(bytes);
            WriteLoadedAsJson(json);
            return Parse(json);
        }
        catch (Exception error)
        {
            var kept = DataFiles.IsFileError(error) ? null : worker.PutAside();
            Log.Error($"The configuration cache cannot be read, so it starts empty{(kept is null ? "" : $"; the file is kept as {kept}")}: {error.Message}");
            return null;
        }
    }
}
