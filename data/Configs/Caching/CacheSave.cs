using Kestrune.Data.Configs.Metas;
using Newtonsoft.Json;

namespace Kestrune.Data.Configs.Caching;

/// <summary>The content of the cache file.</summary>
public sealed class CacheSave
{
    [JsonProperty(Required = Required.Always)]
    public Dictionary<string, Config> configs = [];
}
