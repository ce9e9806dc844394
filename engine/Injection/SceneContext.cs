using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Injection;

/// <summary>Owns a scene's container and drives its kernel from the frame loop. It belongs on the scene's first object.</summary>
public sealed class SceneContext : Component
{
    [Authored]
    private readonly List<SceneInstaller> installers = [];

    private bool hasRun;

    public Container Container { get; } = new();

    /// <summary>Installs, injects this scene and every scene loaded by name from now on, and starts the services.</summary>
    public void Run()
    {
        if (hasRun)
        {
            throw new InvalidOperationException($"{this} has run already.");
        }

        hasRun = true;
        installers.ForEach(Container.Install);
        foreach (var root in SceneObject.Scene!.Roots)
        {
            root.FindAllInChildren<Component>(includeInactive: true).ForEach(Container.QueueForInjection);
        }

        SceneDirector.Injector = Container;
        Container.Kernel.Initialize();
    }

    protected internal override void OnFixedStep() => Container.Kernel.FixedTick();

    protected internal override void OnUpdate() => Container.Kernel.Tick();

    protected internal override void OnLateUpdate() => Container.Kernel.LateTick();

    protected override void OnDestroyed()
    {
        Container.Kernel.Dispose();
        if (SceneDirector.Injector == Container)
        {
            SceneDirector.Injector = null;
        }
    }
}
