using Velmora.Shell.Themes;

namespace Game.Words.Slot;

/// <summary>The world themes of the word game.</summary>
public sealed class Game1WorldThemeProvider(WorldLevelsConfig config) : WorldThemeProvider(config)
{
    public override string WorldThemesPath { get; set; } = "Game1/Settings/WorldThemes";
}
