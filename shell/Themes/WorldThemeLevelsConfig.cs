namespace Velmora.Shell.Themes;

/// <summary>The worlds of all slots.</summary>
public sealed class WorldThemeLevelsConfig
{
    public List<GameWorldThemeInfo> GameWorldThemeInfos { get; set; } = [];
}
