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
    /// Starts reading the settings, and what building templates finds out about the component classes, on other threads,
    /// for a host whose frames are on the screen. What is read there is the same as what the main thread would read, so
    /// that no caller can tell.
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

        // A thread that installs ahead reads the settings that it binds: each is a piece of its work. Never inside the lock,
        // where the main thread could be kept waiting.
        YoungGeneration.MakeRoom();
        var library = Local.Value;
        lock (library)
        {
            // One read ahead in steps is finished now, unless this is one of its own steps, or another thread asks.
            if (library.Underway.GetValueOrDefault((type, path)) is { IsPaused: true } underway
                && underway.Thread == Environment.CurrentManagedThreadId)
            {
                underway.Finish();
            }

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
    /// Reads the resource at the first of the paths that holds a T ahead of its need, a few steps a frame: see
    /// <see cref="WorkAhead"/>. Whoever asks for it on the way has it finished at once. A broken resource is left for
    /// whoever asks for it to report.
    /// </summary>
    public static void FindLater<T>(params string[] paths)
        where T : Asset => WorkAhead.Queue(FindFirstInSteps(typeof(T), paths));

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

    /// <summary>
    /// Reads the resource at that path in steps, as <see cref="Find"/> would read it whole, unless it has been read or is
    /// being read. One that is broken is left unread.
    /// </summary>
    internal static IEnumerable<Pause> FindInSteps(Type type, string path)
    {
        var library = Local.Value;
        StepwiseRead? read;
        lock (library)
        {
            if (library.Loaded.ContainsKey((type, path)) || library.Underway.ContainsKey((type, path)))
            {
                yield break;
            }

            read = new StepwiseRead(ReadInSteps(library, type, path));
            library.Underway[(type, path)] = read;
        }

        try
        {
            while (read.Step())
            {
                yield return default;
            }
        }
        finally
        {
            lock (library)
            {
                library.Underway.Remove((type, path));
            }
        }
    }

    private static IEnumerable<Pause> FindFirstInSteps(Type type, string[] paths)
    {
        var library = Local.Value;
        foreach (var path in paths)
        {
            foreach (var pause in FindInSteps(type, path))
            {
                yield return pause;
            }

            lock (library)
            {
                // There, or broken: either way this is the path that whoever asks reads.
                if (!library.Loaded.TryGetValue((type, path), out var found) || found is not null)
                {
                    yield break;
                }
            }
        }
    }

    private static IEnumerable<Pause> ReadInSteps(Library library, Type type, string path)
    {
        if (type.IsAssignableTo(typeof(SettingsAsset)))
        {
            // Read whole, or taken from those read on another thread.
            Find(type, path);
            yield break;
        }

        Asset? found = null;
        foreach (var file in library.Files[path])
        {
            if (!Reads(type, file))
            {
                continue;
            }

            var asset = New(type, file);
            foreach (var pause in asset.PrepareInSteps(file))
            {
                yield return pause;
            }

            lock (library)
            {
                if (library.Loaded.ContainsKey((type, path)))
                {
                    // Another thread has read it whole meanwhile: its asset is the one shared.
                    yield break;
                }

                found = Read(type, file, asset);
            }

            if (found is not null)
            {
                break;
            }
        }

        lock (library)
        {
            library.Loaded.TryAdd((type, path), found);
        }
    }

    internal static Asset? Read(Type type, ContentFile file) => Reads(type, file) ? Read(type, file, null) : null;

    private static bool Reads(Type type, ContentFile file) =>
        type.GetCustomAttribute<AssetFilesAttribute>()?.Extensions.Contains(file.Extension) == true;

    private static Asset New(Type type, ContentFile file)
    {
        var asset = (Asset)Activator.CreateInstance(type)!;
        asset.ResourcePath = file.ResourcePath;
        return asset;
    }

    /// <summary>Reads a file of the type, into the asset prepared for it if there is one.</summary>
    private static Asset? Read(Type type, ContentFile file, Asset? prepared)
    {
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

            var asset = prepared ?? New(type, file);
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

        public Dictionary<(Type Type, string Path), StepwiseRead> Underway { get; } = [];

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
