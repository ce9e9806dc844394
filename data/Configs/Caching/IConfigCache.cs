using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Caching;

/// <summary>The configuration texts that the game has used, kept across runs.</summary>
public interface IConfigCache
{
    /// <summary>The kept text, or the fresh one where the rules let it replace that.</summary>
    string GetOrUpdateConfig(string key, bool useMultiConfig);

    /// <summary>The kept entry; a fresh one, which is then kept, if there is none.</summary>
    Config? GetConfig(string key, bool useMultiConfig);

    /// <summary>Takes over what was loaded, in place of all entries.</summary>
    void Serialize(CacheSave configs);

    /// <summary>A copy of the entries, to be stored.</summary>
    CacheSave Deserialize();
}
