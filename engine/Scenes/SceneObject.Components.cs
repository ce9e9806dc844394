namespace Kestrune.Engine.Scenes;

// Adding components and looking for them. "Find" answers null where "Get" fails.
public partial class SceneObject
{
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        DrawingCache = null;
        DrawnVersion.Move();
        component.Refresh(wake: IsActiveInHierarchy);
        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The T of this object or of its nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first T of this object or below it, parents before children.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every T of this object and below it, parents before children.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Hierarchy(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>This object and all below it, parents before children.</summary>
    public List<SceneObject> Hierarchy(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject member)
        {
            found.Add(member);
            foreach (var child in member.children)
            {
                if (includeInactive || child.isActive)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>Injects every component of this object and below it, inactive ones included.</summary>
    public void InjectHierarchy(IInjector injector)
    {
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
        {
            injector.Inject(component);
        }
    }

    /// <summary>A copy of this object and all below it, with the authored members as they are now.</summary>
    public SceneObject Clone(SceneObject? parent = null, IInjector? injector = null) =>
        new Cloner().Copy(this).Enter(parent, injector);

    /// <summary>The life of a newly built object: put under its parent, injected, woken.</summary>
    internal SceneObject Enter(SceneObject? parent, IInjector? injector)
    {
        Link(parent);
        try
        {
            if (injector is not null)
            {
                InjectHierarchy(injector);
            }
        }
        catch
        {
            DestroyNow();
            throw;
        }

        RefreshActivity();
        return this;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        DrawingCache = null;
        DrawnVersion.Move();
    }
}
