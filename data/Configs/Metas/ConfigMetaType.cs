/*
 * Holds the type names as they are spelled in a text's meta, so changing one disowns existing
 * texts.
 */
namespace Kestrune.Data.Configs.Metas;

/// <summary>How long a cached configuration stays.</summary>
public static class ConfigMetaType
{
    public const string Forever = "forever";
    public const string Version = "single_version";
    public const string ConcreteVersion = "concrete_version";
    public const string Every = "every_time";
}
