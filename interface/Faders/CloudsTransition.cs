using Kestrune.Engine.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Faders;

/// <summary>Clouds that close over the screen and part again, played by the object's animator.</summary>
public sealed class CloudsTransition : Component
{
    /// <summary>The animator's flag that holds the clouds closed.</summary>
    [Authored]
    private string key = "CloudTransitionFX";

    public void Show() => SceneObject.Get<Animator>().SetFlag(key, true);

    public void Hide() => SceneObject.Get<Animator>().SetFlag(key, false);
}
