using Kestrune.Engine.Content;
using Kestrune.Engine.Lighting;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Areas;

/// <summary>The root of a level scene. It keeps its children asleep until the slot's container has injected them.</summary>
public sealed class SceneLocationMainParent : Component
{
    [Authored]
    private Light dirLight = null!;

    protected override void OnWake()
    {
        SceneObject.IsActive = false;
        dirLight.SceneObject.IsActive = false;
    }
}
