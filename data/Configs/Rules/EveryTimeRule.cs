/*
 * Approves as soon as the new configuration has the Every type, whatever the cached one is;
 * otherwise the next rule decides.
 */
using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>An "every_time" configuration always replaces.</summary>
public sealed class EveryTimeRule : ConfigRule
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        newConfig.type == ConfigMetaType.Every || base.ShouldReplace(oldConfig, newConfig);
}
