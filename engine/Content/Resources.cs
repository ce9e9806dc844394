using System.Reflection;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Content;

/// <summary>The packaged resources by path. Each is loaded once and shared. Any thread may load them, one at a time: the
/// application's container makes its bindings on another thread while the first frames are shown. See also
/// <see cref="ReadSettingsAhead"/>.</summary>
public static class Resources
{
    private static readonly EngineLocal<Library> Local = new(() => new Library(Application.Host.ContentFolders));

    internal static IEnumerable<ContentFile> Files => Local.Value.Files.SelectMany(files => files);

    /// <summary>
    /// Starts reading the settings on another thread, for a host whose frames are on the screen. What is read there is
    /// the same as what the main thread would read, so that no caller can tell.
    /// </summary>
    public static void ReadSettingsAhead()
    {
        var library = Local.Value;
        lock (library)
        {
            library.Ahead ??= ReadAhead.Start(library.Files);
        }
    }

    /// <exception cref="ContentException">The resource is missing or wrong.</exception>
    public static T Load<T>(string path)
        where T : Asset => (T)Load(typeof(T), path);

    /// <inheritdoc cref="Load{T}"/>
    public static Asset Load(Type type, string path) =>
        Find(type, path) ?? throw new ContentException(new ContentLocation(path, 0), $"There is no {type.Name} at this path.");

    /// <summary>The resource, or null if the path holds none of that type.</summary>
    /// <exception cref="ContentException">The resource is there, and wrong.</exception>
    public static T? Find<T>(string path)
        where T : Asset => (T?)Find(typeof(T), path);

    /// <inheritdoc cref="Find{T}"/>
    public static Asset? Find(Type type, string path)
    {
        if (ReadAhead.Here is { } reading)
        {
            return reading.Find(type, path);
        }

        var library = Local.Value;
        lock (library)
        {
            if (!library.Loaded.TryGetValue((type, path), out var asset))
            {
                asset = library.Ahead?.Take(type, path, library.Loaded)
                    ?? library.Files[path].Select(file => Read(type, file)).FirstOrDefault(found => found is not null);
                library.Loaded[(type, path)] = asset;
            }

            return asset;
        }
    }

    /// <summary>
    /// Reads the resource at the first of the paths that holds a T ahead of its need, in a frame of its own. A broken
    /// resource is left for whoever asks for it to report.
    /// </summary>
    public static void FindLater<T>(params string[] paths)
        where T : Asset => WorkAhead.Queue(() => FindFirst<T>(paths));

    /// <summary>Every resource of that type in a folder and below it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : Asset
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Local.Value.Files
                .Where(files => files.Key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(files => Find<T>(files.Key))
                .OfType<T>(),
        ];
    }

    private static void FindFirst<T>(string[] paths)
        where T : Asset
    {
        try
        {
            foreach (var path in paths)
            {
                if (Find<T>(path) is not null)
                {
                    return;
                }
            }
        }
        catch (ContentException)
        {
            // Whoever asks for it gets the error, with its file and line.
        }
    }

    internal static Asset? Read(Type type, ContentFile file)
    {
        if (type.GetCustomAttribute<AssetFilesAttribute>()?.Extensions.Contains(file.Extension) != true)
        {
            return null;
        }

        var reading = ReadAhead.Here?.Underway ?? Local.Value.Reading;
        if (!reading.Add((type, file)))
        {
            throw new ContentException(file.At(1), "This file refers to itself, directly or through others.");
        }

        try
        {
            if (type.IsAssignableTo(typeof(SettingsAsset)))
            {
                return SettingsAsset.Create(type, file);
            }

            var asset = (Asset)Activator.CreateInstance(type)!;
            asset.ResourcePath = file.ResourcePath;
            return asset.Read(file) ? asset : null;
        }
        finally
        {
            reading.Remove((type, file));
        }
    }

    // Paths are looked up in an index and never joined to a folder: they mean the same on every file system and cannot leave it.
    private sealed class Library(IReadOnlyList<string> folders) : IDisposable
    {
        public ILookup<string, ContentFile> Files { get; } = folders.Reverse()
            .SelectMany(FilesIn)
            .DistinctBy(file => (file.ResourcePath, file.Extension))
            .OrderBy(file => file.ResourcePath, StringComparer.Ordinal)
            .ToLookup(file => file.ResourcePath);

        public Dictionary<(Type Type, string Path), Asset?> Loaded { get; } = [];

        public HashSet<(Type Type, ContentFile File)> Reading { get; } = [];

        public ReadAhead? Ahead { get; set; }

        public void Dispose()
        {
            foreach (var asset in Loaded.Values.OfType<IDisposable>())
            {
                asset.Dispose();
            }
        }

        private static IEnumerable<ContentFile> FilesIn(string folder) =>
            from path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/')
            select new ContentFile(Path.ChangeExtension(relative, null), Path.GetExtension(path), path);
    }
}
