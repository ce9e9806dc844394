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

    public void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config)
    {
        if ((ConfigCache.GetConfig(key, useMultiConfig)?.meta ?? ExtractMeta(config)) is not { } meta)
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
