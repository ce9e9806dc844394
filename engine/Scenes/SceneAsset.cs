using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>A scene's file: a "Scene" element that holds its root objects.</summary>
[AssetFiles(SceneDirector.FileExtension)]
public sealed class SceneAsset : Asset
{
    internal const string RootElement = "Scene";

    private IReadOnlyList<DataNode> roots = [];

    internal List<SceneObject> Build() => HierarchyBuilder.Build(roots);

    protected internal override bool Read(ContentFile file)
    {
        var root = XmlData.Read(file);
        roots = root.Children;
        return root.Name == RootElement;
    }

    protected internal override void Check() => Build();
}
