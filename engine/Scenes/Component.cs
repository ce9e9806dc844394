using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A piece of a scene object's behaviour. An error in one of its hooks is logged and the frame goes on.</summary>
public abstract class Component : ILifetime
{
    private SceneObject? owner;
    private bool isEnabled = true;
    private bool isDying;
    private bool isDestroyed;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>The object as a rectangle, for components of the interface.</summary>
    public UiRect UiRect => SceneObject as UiRect ?? throw new InvalidOperationException($"{this} needs to be on a rectangle.");

    public bool IsAlive => !isDestroyed;

    public bool IsAwake { get; private set; }

    /// <summary>The component's own switch.</summary>
    [Authored("enabled")]
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Refresh(wake: false);
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Whether drawing reads this component, so that switching it on or off changes what is drawn.</summary>
    internal virtual bool IsDrawn => false;

    /// <summary>Runs a routine for as long as this component lives.</summary>
    public Routine StartRoutine(IEnumerator<Yield> steps) => Routine.Start(steps, this);

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => ComponentLoop.Current.DestroyLater(this);

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is on an object already.");

    internal void Refresh(bool wake)
    {
        if (wake && !IsAwake && !isDying)
        {
            IsAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        var running = IsAwake && isEnabled && !isDying && SceneObject.IsActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (IsDrawn)
        {
            DrawnVersion.Move();
        }

        if (running)
        {
            ComponentLoop.Current.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        Refresh(wake: false);

        // Dead before its last hook: what that hook releases must not resume a wait of this component.
        isDestroyed = true;
        if (IsAwake)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }

    /// <summary>Once, when the object is first active: after injection, before the object's children wake.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }
}
