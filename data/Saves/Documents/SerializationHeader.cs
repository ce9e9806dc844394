using Newtonsoft.Json;

namespace Kestrune.Data.Saves.Documents;

/// <summary>When a save was made, and in which format.</summary>
public sealed class SerializationHeader(DateTime saveTimestamp)
{
    /// <summary>The header's key in the document.</summary>
    public const string Key = "header";

    public const string VersionKey = "serializationVersion";

    [JsonProperty("saveDate")]
    public DateTime SaveTimestamp { get; init; } = saveTimestamp;

    [JsonProperty(VersionKey, Required = Required.Always)]
    public int Version { get; init; } = Serialization.CurrentVersion;
}
