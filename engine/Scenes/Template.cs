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
    /// Builds the next instance now, and after each instance the one after it in a frame of its own: making one then only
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
    /// Keeps up to this many instances built ahead, each in a frame of its own from the next frame on, and builds again each
    /// that is handed out: for templates of which a frame makes many at once, such as the blocks of a wall.
    /// </summary>
    public void KeepSpares(int count)
    {
        sparesWanted = Math.Max(sparesWanted, count);
        QueueSpares();
    }

    protected internal override bool Read(ContentFile file)
    {
        Root = XmlData.Read(file);
        if (Root.Name == SceneAsset.RootElement)
        {
            return false;
        }

        PrototypeObject = Build();
        return true;
    }

    private void QueueSpares()
    {
        for (; spares.Count + sparesQueued < sparesWanted; sparesQueued++)
        {
            WorkAhead.Queue(BuildSpare);
        }
    }

    private void BuildSpare()
    {
        sparesQueued--;
        if (spares.Count < sparesWanted)
        {
            spares.Push(Build());
        }
    }

    private SceneObject Build()
    {
        var root = HierarchyBuilder.Build([Root])[0];
        if (Root.Child("name") is null)
        {
            root.Name = AssetName;
        }

        return root;
    }
}
