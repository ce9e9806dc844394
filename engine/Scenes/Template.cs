using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A tree of objects and components in an XML file, from which any number of instances are made.</summary>
[AssetFiles(".xml")]
public class Template : Asset
{
    private SceneObject? spare;
    private bool keepsSpare;

    /// <summary>An instance outside any scene that never wakes, for reading the template's values.</summary>
    public SceneObject PrototypeObject { get; private set; } = null!;

    internal DataNode Root { get; private set; } = null!;

    /// <summary>Builds an instance, puts it under its parent, injects it and wakes it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, IInjector? injector = null)
    {
        var built = spare ?? Build();
        spare = null;
        if (keepsSpare)
        {
            WorkAhead.Queue(BuildSpare);
        }

        return built.Enter(parent, injector);
    }

    /// <summary>
    /// Builds the next instance now, and after each instance the one after it in a frame of its own: making one then only
    /// places, injects and wakes it. For templates that are made often, or whose first instance must not wait.
    /// </summary>
    public void KeepSpare()
    {
        keepsSpare = true;
        BuildSpare();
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

    private void BuildSpare() => spare ??= Build();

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
