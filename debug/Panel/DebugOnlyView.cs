using Kestrune.Core.Modules;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>A view that a switch shows or hides, and that removes itself from a release build.</summary>
public abstract class DebugOnlyView : DebugViewParameter<bool>
{
    protected override void OnWake()
    {
        if (!BuildInfo.IsDebug)
        {
            SceneObject.IsActive = false;
            SceneObject.Destroy();
        }
    }
}
