using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A tree of objects and components in an XML file, from which any number of instances are made.</summary>
[AssetFiles(".xml")]
public class Template : Asset
{
    private readonly Stack<SceneObject> spares = [];
    private int sparesWanted;
    private int sparesQueued;

    // What was read ahead of need, in steps, for the reading to take over.
    private DataNode? preparedRoot;
    private SceneObject? preparedPrototype;

    /// <summary>An instance outside any scene that never wakes, for reading the template's values.</summary>
    public SceneObject PrototypeObject { get; private set; } = null!;

    internal DataNode Root { get; private set; } = null!;

    /// <summary>Builds an instance, puts it under its parent, injects it and wakes it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, IInjector? injector = null)
    {
        var built = spares.TryPop(out var spare) ? spare : Build();
        QueueSpares();
        return built.Enter(parent, injector);
    }

    /// <summary>
    /// Builds the next instance now, and after each instance the one after it as work done ahead: making one then only
    /// places, injects and wakes it. For templates that are made often, or whose first instance must not wait.
    /// </summary>
    public void KeepSpare()
    {
        sparesWanted = Math.Max(sparesWanted, 1);
        if (spares.Count == 0)
        {
            spares.Push(Build());
        }
    }

    /// <summary>
    /// As <see cref="KeepSpare"/>, with the first instance too built in steps, as work done ahead: see
    /// <see cref="WorkAhead.Queue(IEnumerable{Pause})"/>.
    /// </summary>
    public IEnumerable<Pause> KeepSpareInSteps()
    {
        sparesWanted = Math.Max(sparesWanted, 1);
        if (spares.Count + sparesQueued > 0)
        {
            return [];
        }

        sparesQueued++;
        return BuildSpare();
    }

    /// <summary>
    /// Keeps up to this many instances built ahead, each as a piece of work done ahead from the next frame on, and builds
    /// again each that is handed out: for templates of which a frame makes many at once, such as the blocks of a wall.
    /// </summary>
    public void KeepSpares(int count)
    {
        sparesWanted = Math.Max(sparesWanted, count);
        QueueSpares();
    }

    protected internal override IEnumerable<Pause> PrepareInSteps(ContentFile file)
    {
        var root = XmlData.Read(file);
        preparedRoot = root;
        if (root.Name == SceneAsset.RootElement)
        {
            yield break;
        }

        yield return default;

        foreach (var pause in HierarchyBuilder.ReadUsedInSteps([root]))
        {
            yield return pause;
        }

        var building = new HierarchyBuilder([root]);
        foreach (var pause in building.BuildInSteps())
        {
            yield return pause;
        }

        preparedPrototype = Named(building.Roots[0], root);
    }

    protected internal override bool Read(ContentFile file)
    {
        Root = preparedRoot ?? XmlData.Read(file);
        if (Root.Name == SceneAsset.RootElement)
        {
            return false;
        }

        PrototypeObject = preparedPrototype ?? Build();
        (preparedRoot, preparedPrototype) = (null, null);
        return true;
    }

    private void QueueSpares()
    {
        for (; spares.Count + sparesQueued < sparesWanted; sparesQueued++)
        {
            WorkAhead.Queue(BuildSpare());
        }
    }

    /// <summary>Builds one of the spares queued, unless enough have come meanwhile.</summary>
    private IEnumerable<Pause> BuildSpare()
    {
        try
        {
            if (spares.Count >= sparesWanted)
            {
                yield break;
            }

            var building = new HierarchyBuilder([Root]);
            foreach (var pause in building.BuildInSteps())
            {
                yield return pause;
            }

            spares.Push(Named(building.Roots[0], Root));
        }
        finally
        {
            sparesQueued--;
        }
    }

    private SceneObject Build() => Named(HierarchyBuilder.Build([Root])[0], Root);

    private SceneObject Named(SceneObject root, DataNode node)
    {
        if (node.Child("name") is null)
        {
            root.Name = AssetName;
        }

        return root;
    }
}
