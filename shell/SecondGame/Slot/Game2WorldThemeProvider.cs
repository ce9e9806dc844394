using Velmora.Shell.Themes;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>The world themes of the second game.</summary>
public sealed class Game2WorldThemeProvider(WorldLevelsConfig config) : WorldThemeProvider(config)
{
    public override string WorldThemesPath { get; set; } = "Game2/Settings/WorldThemes";
}
