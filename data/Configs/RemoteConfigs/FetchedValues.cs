/*
 * Stores a fetch with its address and time, by which RemoteConfigClient judges whether it may
 * still be used. Load turns a missing, unreadable or incomplete file into null, which leads to a
 * new fetch.
 */
using System.Text;
using Kestrune.Data.Files;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;
using Newtonsoft.Json;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>The last successful fetch, kept on disk so that the next start need not ask the server again.</summary>
[JsonObject(ItemRequired = Required.Always)]
internal sealed record FetchedValues(Uri Address, DateTimeOffset FetchTime, Dictionary<string, string> Values)
{
    private static string Path => DataFiles.PathOf("remote-config.json");

    public static FetchedValues? Load()
    {
        try
        {
            var kept = File.Exists(Path) ? JsonConvert.DeserializeObject<FetchedValues>(File.ReadAllText(Path)) : null;
            // ItemRequired guards the three members but not the dictionary's values, so nulls are
            // looked for here. If kept is null, the comparison is null == false, which is false,
            // and null is returned.
            return kept?.Values.ContainsValue(null!) == false ? kept : null;
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            Log.Warning($"{Path} cannot be read, so the values are fetched anew: {error.Message}");
            return null;
        }
    }

    public void Save() => DataFiles.TryWrite(
        Path, () => AtomicFile.Write(Path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(this)), keepBackup: false));
}
