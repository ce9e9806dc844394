using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>Leaves the decision to the next rule. At the end of the chain the cached configuration stays.</summary>
public abstract class ConfigRule : IConfigRule
{
    public IConfigRule? NextRule { get; set; }

    public virtual bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        NextRule?.ShouldReplace(oldConfig, newConfig) ?? false;
}
