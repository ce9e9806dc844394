namespace Kestrune.Engine.Content;

/// <summary>A value of a JSON or XML content file, which remembers where it stands.</summary>
internal sealed record DataNode(string Name, ContentLocation Location, DataShape Shape)
{
    public string Text { get; init; } = "";

    public IReadOnlyList<DataNode> Children { get; init; } = [];

    public DataNode? Child(string name) => Children.FirstOrDefault(child => child.Name == name);

    public DataNode Without(params string[] names) =>
        this with { Children = [.. Children.Where(child => !names.Contains(child.Name))] };
}
