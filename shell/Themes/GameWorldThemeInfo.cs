namespace Velmora.Shell.Themes;

/// <summary>The worlds of one slot.</summary>
public sealed class GameWorldThemeInfo
{
    public string GameID { get; set; } = "";

    public List<WorldThemeLevel> Configurations { get; set; } = [];
}
