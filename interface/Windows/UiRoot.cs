/*
 * Gives windows their place in a scene: Type tells which root this is, the two parents keep
 * ordinary windows apart from pop-ups, and each background is instantiated from one authored
 * template.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Windows;

/// <summary>The place in a scene where windows open.</summary>
public sealed class UiRoot : Component
{
    [Authored]
    private Template<UiBackground> back = null!;

    [Authored]
    public UiRootType Type { get; private set; }

    [Authored]
    public SceneObject WindowsParent { get; private set; } = null!;

    [Authored]
    public SceneObject PopUpsParent { get; private set; } = null!;

    public UiBackground SpawnBackground(SceneObject parent) => back.Instantiate(parent);
}
