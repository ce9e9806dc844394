using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Injection;

/// <summary>The base of installers that a scene carries and its <see cref="SceneContext"/> lists.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
