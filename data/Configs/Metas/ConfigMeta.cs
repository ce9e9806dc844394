namespace Kestrune.Data.Configs.Metas;

/// <summary>What a configuration text says about itself: when it replaces a cached one, and its A/B test.</summary>
public sealed class ConfigMeta
{
    public string? type = ConfigMetaType.Forever;
    public int priority;
    public string? appVersion;
    public string? abTestName;
    public string? abVariant;
}
