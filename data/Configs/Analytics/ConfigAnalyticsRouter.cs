using Kestrune.Data.Configs.Caching;
using Kestrune.Data.Configs.Metas;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Configs.Analytics;

/// <inheritdoc cref="IConfigAnalyticsRouter"/>
public sealed class ConfigAnalyticsRouter : IConfigAnalyticsRouter
{
    [Inject]
    public IMetaExtractor MetaExtractor { get; set; } = null!;

    [Inject]
    public IConfigCache ConfigCache { get; set; } = null!;

    [Inject]
    public IAnalyticsWrapper AnalyticsWrapper { get; set; } = null!;

    /// <summary>
    /// Whether the records are filled from the cache, whose texts have lost their meta. Otherwise the applied text carries
    /// its own, and the cache's entry may hold another variant, one that was never applied.
    /// </summary>
    public bool IsCachePrimary { get; init; }

    public void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config)
    {
        var cached = IsCachePrimary ? ConfigCache.GetConfig(key, useMultiConfig)?.meta : null;
        if ((cached ?? ExtractMeta(config)) is not { } meta)
        {
            Log.Error($"Failed to get meta for config: {key}\n{config}");
            return;
        }

        if (!string.IsNullOrEmpty(meta.abTestName))
        {
            AnalyticsWrapper.SendEvent("ab_test_config_applied", new Dictionary<string, string>
            {
                ["config_name"] = key,
                ["ab_test_name"] = meta.abTestName,
                ["variant"] = meta.abVariant ?? "",
            });
        }
    }

    private ConfigMeta? ExtractMeta(string config)
    {
        try
        {
            return MetaExtractor.SplitConfig(config).meta;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to parse config for analytics: {config}");
            Log.Exception(error);
            return null;
        }
    }
}
