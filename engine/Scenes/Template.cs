using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>A tree of objects and components in an XML file, from which any number of instances are made.</summary>
[AssetFiles(".xml")]
public class Template : Asset
{
    /// <summary>An instance outside any scene that never wakes, for reading the template's values.</summary>
    public SceneObject PrototypeObject { get; private set; } = null!;

    internal DataNode Root { get; private set; } = null!;

    /// <summary>Builds an instance, puts it under its parent, injects it and wakes it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, IInjector? injector = null) => Build().Enter(parent, injector);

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
