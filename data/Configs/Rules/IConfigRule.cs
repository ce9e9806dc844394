using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>A link in the chain that decides whether a fresh configuration replaces the cached one.</summary>
public interface IConfigRule
{
    IConfigRule? NextRule { get; set; }

    bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig);
}
