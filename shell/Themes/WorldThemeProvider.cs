/*
 * Joins theme assets with the configured lists of level scenes. An entry's gameID selects the
 * slot's worlds, its sceneId selects the world, and the world's id selects the theme. Initialize
 * must run before a theme is asked for, because until then the list is empty and the default is
 * null.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Themes;

/// <summary>Loads a slot's world themes and finds the one for a game entry.</summary>
public class WorldThemeProvider(WorldLevelsConfig config) : IWorldThemeProvider, IInitializable
{
    private const string DefaultThemeName = "World_Default";

    private List<WorldTheme> themes = [];
    private WorldTheme defaultTheme = null!;

    public virtual string WorldThemesPath { get; set; } = "WorldThemes";

    public virtual void Initialize()
    {
        themes = [.. Resources.LoadAll<WorldTheme>(WorldThemesPath).OrderBy(theme => theme.priority)];
        // The default leaves the ordered list so that GetNextWorldTheme does not step onto it
        // while other themes exist.
        if (themes.Find(theme => theme.id == DefaultThemeName) is { } listedDefault)
        {
            themes.Remove(listedDefault);
        }

        defaultTheme = Resources.Load<WorldTheme>($"{WorldThemesPath}/{DefaultThemeName}");
    }

    public virtual WorldTheme GetDefaultWorldTheme() => defaultTheme;

    public virtual WorldTheme GetWorldTheme(LevelGameInfo info) =>
        IndexOfTheme(info) is >= 0 and var index ? themes[index] : defaultTheme;

    public virtual int GetLevelIndexInWorldTheme(LevelGameInfo info) => GetWorldLevels(info).IndexOf(info.sceneId);

    /// <summary>The theme after the entry's, and the first after the last.</summary>
    public WorldTheme GetNextWorldTheme(LevelGameInfo info) =>
        themes.Count == 0 ? defaultTheme : themes[(IndexOfTheme(info) + 1) % themes.Count];

    public string GetWorldId(LevelGameInfo info)
    {
        if (WorldsOf(info).Find(world => world.Levels.Contains(info.sceneId)) is { } found)
        {
            return found.WorldId;
        }

        Log.Info($"<color=red>World id with level {info.sceneId} was not found</color>");
        return defaultTheme.id;
    }

    public List<string> GetWorldLevels(LevelGameInfo info)
    {
        // For a scene in no world this is the default theme's id. If no configured world has that
        // id either, the result is an empty list.
        var worldId = GetWorldId(info);
        return WorldsOf(info).Find(world => world.WorldId == worldId)?.Levels ?? [];
    }

    /// <summary>
    /// Gives -1 when no listed theme has the world's id. GetWorldTheme then falls back to the
    /// default, and GetNextWorldTheme starts at (-1 + 1) % count = 0, the first theme.
    /// </summary>
    private int IndexOfTheme(LevelGameInfo info)
    {
        var worldId = GetWorldId(info);
        return themes.FindIndex(theme => theme.id == worldId);
    }

    private List<WorldThemeLevel> WorldsOf(LevelGameInfo info) =>
        config.WorldThemeLevelsConfig.GameWorldThemeInfos.Find(game => game.GameID == info.gameID)?.Configurations
        ?? throw new InvalidOperationException($"world_levels has no entry for \"{info.gameID}\".");
}
