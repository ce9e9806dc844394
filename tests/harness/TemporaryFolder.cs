/*
 * Makes a uniquely named folder in the system's temporary directory as soon as it is constructed,
 * and deletes it on disposal.
 */
namespace Game.Harness;

/// <summary>A fresh folder that is deleted with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("marrowicks-").FullName;

    public string PathOf(string relativePath) => System.IO.Path.Combine(Path, relativePath);

    public void Write(string relativePath, string text)
    {
        var path = PathOf(relativePath);
        // The relative path may name subfolders that do not exist yet.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
