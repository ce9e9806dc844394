using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A node of a scene: a pose, children, and the components that give it behaviour.</summary>
public partial class SceneObject : ILifetime
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool isActive = true;
    private bool isDying;

    /// <summary>Makes an active object under a parent, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Link(parent);
        RefreshActivity();
    }

    /// <summary>Makes an object outside any scene, where nothing wakes.</summary>
    internal SceneObject()
    {
    }

    [Authored]
    public string Name { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and ray casts choose objects by it.</summary>
    [Authored]
    [Within(0, 31)]
    public int Layer { get; set => DrawnVersion.Set(ref field, value); }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>What the renderer has found out about the components, kept until they change.</summary>
    internal object? DrawingCache { get; set; }

    /// <summary>The children without an interface between, for what walks every object in every frame.</summary>
    internal List<SceneObject> ChildList => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => Parent is null ? rootOf : Parent.Scene;

    /// <summary>False once the object's destruction has taken effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    [Authored("active")]
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all its parents are switched on, in a loaded scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among its parent's children. Later children draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                DrawnVersion.Move();
            }
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes the object its new parent's last child, or a root of its scene.</summary>
    public virtual void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (!IsAlive)
        {
            return;
        }

        if (parent is not null && (parent == this || parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>Takes the object out of its scene, so that no unloading destroys it.</summary>
    public void KeepAcrossScenes()
    {
        LinkAsRoot(SceneDirector.Persistent);
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => ComponentLoop.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        while (children is [.., var child])
        {
            child.DestroyNow();
            children.Remove(child);
        }

        Siblings?.Remove(this);
        IsAlive = false;
        DrawnVersion.Move();
    }

    public override string ToString() => Name;

    /// <summary>Places the object without waking it, so that it can be injected first.</summary>
    internal void Link(SceneObject? parent)
    {
        if (parent is null)
        {
            LinkAsRoot(Scene ?? SceneDirector.ActiveScene);
            return;
        }

        if (!parent.IsAlive)
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under '{parent.Name}', which is destroyed.");
        }

        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, null);
        parent.children.Add(this);
        DrawnVersion.Move();
    }

    internal void LinkAsRoot(Scene scene)
    {
        Siblings?.Remove(this);
        (Parent, rootOf) = (null, scene);
        scene.RootList.Add(this);
        DrawnVersion.Move();
    }

    internal void RefreshActivity()
    {
        var active = isActive && !isDying && (Parent?.IsActiveInHierarchy ?? rootOf is not null);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;

        // What is drawn changes through the drawing components that this switches, but a rectangle may be a hole too.
        if (this is UiRect)
        {
            DrawnVersion.Move();
        }

        // Copies, since a hook may add, move or destroy anything. If one switches this object off, its children stay asleep.
        using (var snapshot = new Snapshot<Component>(components))
        {
            foreach (var component in snapshot.Items)
            {
                component.Refresh(wake: active);
            }
        }

        using (var snapshot = new Snapshot<SceneObject>(children))
        {
            foreach (var child in snapshot.Items)
            {
                child.RefreshActivity();
            }
        }
    }
}
