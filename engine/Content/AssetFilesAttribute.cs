namespace Kestrune.Engine.Content;

/// <summary>The file extensions, dot included, that a kind of asset is read from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFilesAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;
}
