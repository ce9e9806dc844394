using Newtonsoft.Json;

namespace Kestrune.Data.Configs.Metas;

/// <summary>A configuration text, apart from its meta.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class Config(string value, ConfigMeta meta)
{
    public readonly ConfigMeta meta = meta;
    public readonly string value = value;
}
