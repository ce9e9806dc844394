using Kestrune.Engine.Content;

namespace Kestrune.Data.Configs.Caching;

/// <summary>Whether the records are filled through the cache, where a kept "forever" text outlives newer packaged ones.</summary>
public sealed class CacheSettings : SettingsAsset
{
    public const string Path = "CacheSettings";

    public bool isCacheEnabled;

    public bool IsCacheEnabled => isCacheEnabled;

    public static CacheSettings? Load() => Resources.Find<CacheSettings>(Path);
}
