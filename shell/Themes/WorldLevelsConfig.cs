using Kestrune.Data.Configs;

namespace Velmora.Shell.Themes;

/// <summary>The configuration that says which level scene belongs to which world.</summary>
[AutoConfigurable]
public sealed class WorldLevelsConfig
{
    [ConfigJsonProperty(Key = "world_levels")]
    public WorldThemeLevelsConfig WorldThemeLevelsConfig { get; set; } = null!;
}
