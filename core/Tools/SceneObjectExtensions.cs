using Kestrune.Core.Strings;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>What a tree of scene objects draws, and where.</summary>
public static class SceneObjectExtensions
{
    public static List<Graphic> GetRenderers(this SceneObject root) => root.FindAllInChildren<Graphic>();

    /// <summary>The box around the enabled graphics of the object and below it.</summary>
    public static Bounds GetBounds(this SceneObject root) =>
        Bounds.Around([.. root.GetRenderers().Where(graphic => graphic.IsEnabled).SelectMany(CornersOf)]);

    /// <summary>A running game cannot change its scene files, so this only says so if it is asked to.</summary>
    public static void SetSceneDirty(this SceneObject changed, bool log = false)
    {
        if (log)
        {
            var text = $"Cannot mark scene {changed.Scene} with gameobject {changed.Name} as dirty in non-editor environment!";
            Log.Info(text.ToYellow());
        }
    }

    private static IEnumerable<Vector3> CornersOf(Graphic graphic)
    {
        var area = (graphic.SceneObject as UiRect)?.LocalRect ?? default;
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y), area.Max];
        return corners.Select(corner => graphic.SceneObject.ToWorld(new Vector3(corner, 0)));
    }
}
