/*
 * Ranks both types as numbers and replaces when the new rank is higher; equal ranks go to the next
 * rule.
 */
using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>The shorter-lived type wins.</summary>
public sealed class TypeRule : ConfigRule
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig)
    {
        var lead = GetTypePriority(newConfig.type) - GetTypePriority(oldConfig.type);
        return lead == 0 ? base.ShouldReplace(oldConfig, newConfig) : lead > 0;
    }

    /// <summary>
    /// Null and unknown types rank 0, below the known ones: Every over Version gives 4 - 2 = 2, so
    /// it replaces.
    /// </summary>
    private static int GetTypePriority(string? type) => type switch
    {
        ConfigMetaType.Forever => 1,
        ConfigMetaType.Version => 2,
        ConfigMetaType.ConcreteVersion => 3,
        ConfigMetaType.Every => 4,
        _ => 0,
    };
}
