using Kestrune.Data.Configs.Metas;

namespace Kestrune.Data.Configs.Rules;

/// <summary>A "single_version" configuration replaces in the first run of a version.</summary>
public sealed class NewVersionRule(IVersionProvider versionProvider) : ConfigRule
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        (newConfig.type == ConfigMetaType.Version && versionProvider.IsNewVersion) || base.ShouldReplace(oldConfig, newConfig);
}
