using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Injection;

/// <summary>Owns a scene's container and drives its kernel from the frame loop. It belongs on the scene's first object.</summary>
public sealed class SceneContext : Component
{
    // What the services' creation may take of a frame before it goes on in the next: as much as the start-up's chains.
    private static readonly TimeSpan StartingShare = TimeSpan.FromMilliseconds(3);

    [Authored]
    private readonly List<SceneInstaller> installers = [];

    private readonly List<LogEntry> installersLog = [];
    private Task? installing;
    private bool hasRun;

    public Container Container { get; } = new();

    /// <summary>
    /// Starts the installers on another thread, for a scene that is built and has not woken yet, while the frames go on.
    /// They only make bindings, which need no main thread. <see cref="Run"/> takes their work over: it writes what they
    /// logged and throws what they threw, as if they had run there. Once they are done, how the components under the
    /// scene's roots and the bound classes are injected is read on yet another thread: the container's building in the
    /// frame that woke the loader read that itself for a good part of 10 ms.
    /// </summary>
    public Task InstallAhead(IEnumerable<SceneObject> roots)
    {
        if (installing is not null || hasRun)
        {
            throw new InvalidOperationException($"{this} has installed already.");
        }

        Type[] components = [.. roots
            .SelectMany(static root => root.FindAllInChildren<Component>(includeInactive: true))
            .Select(static component => component.GetType())
            .Distinct()];
        installing = Background.Run(() =>
        {
            using (Log.Hold(installersLog))
            {
                Install();
            }

            Container.AnalyzeAhead(components).Forget();
        });
        return installing;
    }

    /// <summary>
    /// Installs, injects this scene and every scene loaded by name from now on, and starts the services: at once as far as
    /// the frame allows, and in the frames after that until <see cref="Kernel.IsInitialized"/>.
    /// </summary>
    public void Run()
    {
        if (hasRun)
        {
            throw new InvalidOperationException($"{this} has run already.");
        }

        hasRun = true;
        if (installing is null)
        {
            Install();
        }
        else
        {
            TakeOverInstalling(installing);
        }

        foreach (var root in SceneObject.Scene!.Roots)
        {
            root.FindAllInChildren<Component>(includeInactive: true).ForEach(Container.QueueForInjection);
        }

        SceneDirector.Injector = Container;
        Container.Kernel.Initialize(IsFrameSpent);
    }

    protected internal override void OnFixedStep() => Container.Kernel.FixedTick();

    protected internal override void OnUpdate()
    {
        if (Container.Kernel.IsInitialized)
        {
            Container.Kernel.Tick();
        }
        else
        {
            Container.Kernel.Initialize(IsFrameSpent);
        }
    }

    protected internal override void OnLateUpdate() => Container.Kernel.LateTick();

    protected override void OnDestroyed()
    {
        Container.Kernel.Dispose();
        if (SceneDirector.Injector == Container)
        {
            SceneDirector.Injector = null;
        }
    }

    // The scene's own objects are injected at once; its services may be created and initialized over several frames.
    private static bool IsFrameSpent() => Time.SinceFrameBegan >= StartingShare;

    private void Install() => installers.ForEach(Container.Install);

    // Waits only if the scene woke before they were done.
    private void TakeOverInstalling(Task ahead)
    {
        try
        {
            ahead.GetAwaiter().GetResult();
        }
        finally
        {
            Log.Write(installersLog);
        }
    }
}
