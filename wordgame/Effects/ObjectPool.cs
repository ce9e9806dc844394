/*
 * Keeps a list of copies made from a prefab or a template, and reuses the free ones before making
 * more. Each copy carries a PoolObject, which knows its pool and whether it is free, and whose
 * IsInPool setter shows or hides the copy. GetObject clears that flag and the return methods set
 * it again. The list grows on demand and shrinks only in DestroyAllObjects.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Game.Words.Effects;

/// <summary>Hands out copies of an object and takes them back for reuse.</summary>
public sealed class ObjectPool
{
    private readonly Func<SceneObject, SceneObject> copy;
    private readonly List<PoolObject> poolObjects = [];
    private readonly SceneObject parent;
    private readonly PoolBehaviour poolBehaviour;

    public ObjectPool(
        SceneObject objectPrefab, int initialSize, SceneObject parent, PoolBehaviour poolBehaviour = PoolBehaviour.Activation)
        : this(container => objectPrefab.Clone(container), initialSize, parent, poolBehaviour)
    {
    }

    /// <summary>A pool whose copies come from a template, which may have them built ahead.</summary>
    public ObjectPool(
        Template template, int initialSize, SceneObject parent, PoolBehaviour poolBehaviour = PoolBehaviour.Activation)
        : this(container => template.Instantiate(container), initialSize, parent, poolBehaviour)
    {
    }

    /// <summary>
    /// The fields must be set before the loop, since CreateObject reads them. A size of zero leaves
    /// the first copy to the first GetObject.
    /// </summary>
    private ObjectPool(
        Func<SceneObject, SceneObject> copy, int initialSize, SceneObject parent, PoolBehaviour poolBehaviour)
    {
        this.copy = copy;
        this.parent = parent;
        this.poolBehaviour = poolBehaviour;
        for (var i = 0; i < initialSize; i++)
        {
            CreateObject();
        }
    }

    /// <summary>An inactive object for a pool's instances to wait under.</summary>
    public static SceneObject CreatePoolContainer(SceneObject containerParent, string name)
    {
        var container = new SceneObject(name) { IsActive = false };
        container.SetParent(containerParent, keepWorldPose: true);
        return container;
    }

    /// <summary>Gives an instance back to the pool that made it.</summary>
    public static void ReturnObjectToPool(SceneObject instance)
    {
        if (instance.Find<PoolObject>() is not { } poolObject)
        {
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {instance.Name} does not belong to any pool.");
            return;
        }

        poolObject.Pool.ReturnObjectToPool(poolObject);
    }

    public SceneObject GetObject() => GetObject(out _);

    /// <summary>The oldest free instance, or a new one when all are in use.</summary>
    public SceneObject GetObject(out bool instantiated)
    {
        // With an initial size of 2 and nothing given back, the third call finds no free copy,
        // builds one and sets instantiated to true.
        var poolObject = poolObjects.Find(static candidate => candidate.IsInPool);
        instantiated = poolObject is null;
        poolObject ??= CreateObject();
        poolObject.IsInPool = false;
        return poolObject.SceneObject;
    }

    /// <summary>
    /// Moves the instance out from under the pool's own parent, which would keep it hidden if that
    /// is an inactive container.
    /// </summary>
    public SceneObject GetObject(SceneObject parent) => GetObject(parent, out _);

    public SceneObject GetObject(SceneObject parent, out bool instantiated)
    {
        var instance = GetObject(out instantiated);
        instance.SetParent(parent);
        return instance;
    }

    public T GetObject<T>()
        where T : class => GetObject().Get<T>();

    public T GetObject<T>(out bool instantiated)
        where T : class => GetObject(out instantiated).Get<T>();

    public T GetObject<T>(SceneObject parent)
        where T : class => GetObject(parent).Get<T>();

    /// <summary>
    /// Undoes any change of parent made while the instance was out, then hides it by setting the
    /// flag.
    /// </summary>
    public void ReturnObjectToPool(PoolObject poolObject)
    {
        poolObject.SceneObject.SetParent(parent);
        poolObject.IsInPool = true;
    }

    /// <summary>
    /// Goes through the free instances too, for which it only repeats the parent and the flag.
    /// </summary>
    public void ReturnAllObjectsToPool() => poolObjects.ForEach(ReturnObjectToPool);

    /// <summary>Lets go of every instance. The instances themselves stay where they are.</summary>
    public void DestroyAllObjects()
    {
        poolObjects.ForEach(static poolObject => poolObject.Destroy());
        poolObjects.Clear();
    }

    /// <summary>
    /// The new copy goes through the normal return, so it starts hidden and free; GetObject then
    /// takes it out like any other.
    /// </summary>
    private PoolObject CreateObject()
    {
        var instance = copy(parent);
        // An AlphaGroup already on the copy is reused, and its alpha is then overwritten with 0 or
        // 1. A null group makes PoolObject switch the whole object on and off instead.
        var group = poolBehaviour == PoolBehaviour.AlphaGroup ? instance.Find<AlphaGroup>() ?? instance.Add<AlphaGroup>() : null;
        var poolObject = instance.Add(new PoolObject(this, group));
        poolObjects.Add(poolObject);
        ReturnObjectToPool(poolObject);
        return poolObject;
    }
}
