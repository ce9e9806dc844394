using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>A "concrete_version" configuration replaces in the version that it names, and in no other.</summary>
public sealed class ConcreteVersionRule(IVersionProvider versionProvider) : ConfigRule
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        newConfig.type == ConfigMetaType.ConcreteVersion
            ? versionProvider.ParseVersionString(newConfig.appVersion) == versionProvider.CurrentVersion
            : base.ShouldReplace(oldConfig, newConfig);
}
