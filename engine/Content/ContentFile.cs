namespace Kestrune.Engine.Content;

/// <summary>A file of the packaged resources. Its resource path has forward slashes and no extension.</summary>
public sealed record ContentFile(string ResourcePath, string Extension, string FullPath)
{
    public string Name => ResourcePath[(ResourcePath.LastIndexOf('/') + 1)..];

    public ContentLocation At(int line) => new(ResourcePath + Extension, line);

    public string ReadText() => File.ReadAllText(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
}
