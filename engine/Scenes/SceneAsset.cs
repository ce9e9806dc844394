using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A scene's file: a "Scene" element that holds its root objects.</summary>
[AssetFiles(SceneDirector.FileExtension)]
public sealed class SceneAsset : Asset
{
    internal const string RootElement = "Scene";

    private IReadOnlyList<DataNode> roots = [];

    internal List<SceneObject> Build() => HierarchyBuilder.Build(roots);

    /// <summary>Builds the scene's objects in steps, with the templates that they use read first, each in its own.</summary>
    internal IEnumerable<Pause> BuildInSteps(List<SceneObject> built)
    {
        foreach (var pause in HierarchyBuilder.ReadUsedInSteps(roots))
        {
            yield return pause;
        }

        var building = new HierarchyBuilder(roots);
        foreach (var pause in building.BuildInSteps())
        {
            yield return pause;
        }

        built.AddRange(building.Roots);
    }

    protected internal override bool Read(ContentFile file)
    {
        var root = XmlData.Read(file);
        roots = root.Children;
        return root.Name == RootElement;
    }

    protected internal override void Check() => Build();
}
