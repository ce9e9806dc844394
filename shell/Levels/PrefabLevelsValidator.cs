/*
 * Builds a text report that compares level configs with the area templates loaded from resources,
 * matching the scene id of a game entry to the id of an area. Validate counts the matches of each
 * level and has Errors turn that count into lines. It also gathers the matched areas, so that
 * Unused can describe those left over.
 */
using System.Globalization;
using System.Text;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Levels;

/// <summary>Reports levels without an area template, levels with several, and areas that no level uses.</summary>
public sealed class PrefabLevelsValidator : ILevelsValidator
{
    private const string AreasPath = "Levels/Generated";

    public string Validate(LevelConfig[] configs)
    {
        var areas = Resources.LoadAll<Template<Area>>(AreasPath).ConvertAll(template => template.Prototype);
        var report = new StringBuilder("<color=yellow>Level configs to areas prefabs matching verification:</color>\n")
            .Append(CultureInfo.InvariantCulture, $"Amount of area prefabs loaded: {areas.Count};\n")
            .Append(CultureInfo.InvariantCulture, $"Amount of levels loaded: {configs.Length}\n");

        HashSet<Area> used = [];
        foreach (var config in configs)
        {
            // This reads the queue and not LevelGames, so PostLoadAction must have filled it, and
            // entries already dequeued no longer match.
            var matches = areas.FindAll(area => config.LevelGamesQueue.Any(entry => entry.sceneId == area.AreaId));
            used.UnionWith(matches);
            report.AppendJoin("", Errors(config, matches.Count));
        }

        return report.AppendJoin("", areas.Except(used).Select(Unused)).ToString();
    }

    private static IEnumerable<string> Errors(LevelConfig config, int matches)
    {
        var level = $" <color=red>Error</color> Level config with id: <color=red>{config.LevelId}</color>";
        // Each surplus area gives one line: three matches give two, and a single match repeats the
        // text zero times, so a correct level adds nothing.
        return matches == 0
            ? [$"{level} hasn't matching areas prefab with id <color=red>{string.Join(", ", config.LevelGamesQueue)}</color>!\n"]
            : Enumerable.Repeat($"{level} has multiple areas id matching!\n", matches - 1);
    }

    private static string Unused(Area area) =>
        $" <color=yellow>Warning</color> Area prefab with id <color=yellow>{area.AreaId}</color> "
        + "wasn't used in current levels list.\n";
}
