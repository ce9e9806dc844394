/*
 * Queues hold the components that began running, and the objects and components to be destroyed,
 * until StartNew and DestroyDoomed drain them. Component.Refresh adds a component when it begins
 * running, and StartNew enters it in the hook lists whose hook it overrides. Leaving needs no
 * queue, as HookList.Run skips and then drops what no longer runs.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Scenes;

/// <summary>The components' share of a frame: starting the new, calling the running, destroying the doomed.</summary>
internal sealed class ComponentLoop
{
    private static readonly EngineLocal<ComponentLoop> Local = new(() => new ComponentLoop());

    private readonly Queue<Component> arrivals = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();

    public static ComponentLoop Current => Local.Value;

    public HookList FixedSteps { get; } = new(nameof(Component.OnFixedStep), static component => component.OnFixedStep());

    public HookList Updates { get; } = new(nameof(Component.OnUpdate), static component => component.OnUpdate());

    public HookList LateUpdates { get; } = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    /// <summary>Calls a hook on every running component. For rare events only: it walks the scenes.</summary>
    public static void Broadcast(Action<Component> hook)
    {
        foreach (var component in SceneDirector.FindAll<Component>().Where(component => component.IsRunning))
        {
            Log.Guard(component, hook);
        }
    }

    /// <summary>Finds out which per-frame hooks a component class overrides, ahead of its first start.</summary>
    public static void LearnHooks(Type type)
    {
        // The results are dropped: the calls are made to fill the cache that AddIfInterested
        // reads.
        HookList.Overrides(type, nameof(Component.OnFixedStep));
        HookList.Overrides(type, nameof(Component.OnUpdate));
        HookList.Overrides(type, nameof(Component.OnLateUpdate));
    }

    public void Add(Component component) => arrivals.Enqueue(component);

    public void DestroyLater(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void StartNew()
    {
        while (arrivals.TryDequeue(out var component))
        {
            // Switched off since it was queued. Refresh queues it again when it next runs.
            if (!component.IsRunning)
            {
                continue;
            }

            FixedSteps.AddIfInterested(component);
            Updates.AddIfInterested(component);
            LateUpdates.AddIfInterested(component);
            // A component that went on, off and on again is queued twice, or comes back later; it
            // may be listed anew, but OnStart is not repeated.
            if (!component.IsStarted)
            {
                component.IsStarted = true;
                Log.Guard(component, static started => started.OnStart());
            }
        }
    }

    public void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            // DestroyNow goes first, so that the last hooks run before the component is detached.
            component.DestroyNow();
            component.SceneObject.Detach(component);
        }

        // An object doomed by a hook during this call still goes now; a component doomed from this
        // loop waits for the next call.
        while (doomedObjects.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }
}
