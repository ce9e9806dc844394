using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>Marks the canvas that holds the debug button, the panel, the console and the overlays.</summary>
public sealed class DebugPanelRoot : Component
{
    public static DebugPanelRoot InScene =>
        SceneDirector.Find<DebugPanelRoot>() ?? throw new InvalidOperationException($"No scene has a {nameof(DebugPanelRoot)}.");

    /// <summary>Puts an instance of a template on top of all that the root holds.</summary>
    public static void Show(string templatePath, Container? container = null) =>
        Resources.Load<Template>(templatePath).Instantiate(InScene.SceneObject, container);
}
