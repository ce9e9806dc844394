using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Startup;

/// <summary>Runs its scene's context as it wakes, ahead of the objects that follow it in the scene.</summary>
public sealed class StartSceneLoader : Component
{
    [Authored]
    private readonly SceneContext sceneContext = null!;

    [Authored]
    public string DefaultSceneToLoad { get; set; } = Scenes.Splash;

    protected override void OnWake() => StartupFailure.Guard(sceneContext.Run);
}
