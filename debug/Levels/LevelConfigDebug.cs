/*
 * Creates one element for each public property of the current level's configuration, with the
 * value as indented JSON, and makes the panel higher by each.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Newtonsoft.Json;
using Velmora.Shell.Levels;

namespace Velmora.DebugTools.Levels;

/// <summary>Lists the properties of the current level's configuration.</summary>
public sealed class LevelConfigDebug : Component
{
    [Authored]
    private readonly Template<LevelConfigElement> levelConfigElementPrefab = null!;

    [Authored]
    private readonly UiRect panelRect = null!;

    [Inject]
    private readonly ILevelProvider levelProvider = null!;

    protected override void OnStart()
    {
        var config = levelProvider.CurrentLevel.Config;
        // Reflection promises no order, so the metadata tokens are used to keep the list in a
        // steady one.
        foreach (var property in config.GetType().GetProperties().OrderBy(property => property.MetadataToken))
        {
            // Indented JSON takes the platform's line ends; they become plain line feeds, the
            // character that Setup counts.
            var json = JsonConvert.SerializeObject(property.GetValue(config), Formatting.Indented).ReplaceLineEndings("\n");
            var element = levelConfigElementPrefab.Instantiate(SceneObject);
            element.Setup($"{property.Name}: <b>{json}</b>");
            // Read after Setup, which works out the height; until then it is 0.
            panelRect.SizeDelta += new Vector2(0, element.CalculatedHeight);
        }
    }
}
