/*
 * Compares the two priority numbers: new 5 against cached 3 replaces, 3 against 5 does not, and a
 * tie goes to the next rule.
 */
using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>The higher priority wins.</summary>
public sealed class PriorityRule : ConfigRule
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        newConfig.priority == oldConfig.priority
            ? base.ShouldReplace(oldConfig, newConfig)
            : newConfig.priority > oldConfig.priority;
}
