namespace Velmora.Shell.Themes;

/// <summary>A world with the ids of its level scenes, in order.</summary>
public sealed class WorldThemeLevel
{
    public string WorldId { get; set; } = "";

    public List<string> Levels { get; set; } = [];
}
