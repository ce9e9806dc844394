using Velmora.Shell.Levels;

namespace Velmora.Shell.Themes;

/// <summary>A slot's world themes.</summary>
public interface IWorldThemeProvider
{
    WorldTheme GetDefaultWorldTheme();

    /// <summary>The theme of the entry's world, or the default one if it has none.</summary>
    WorldTheme GetWorldTheme(LevelGameInfo info);

    /// <summary>The place of the entry's scene in its world, from 0; -1 if it is in none.</summary>
    int GetLevelIndexInWorldTheme(LevelGameInfo info);
}
