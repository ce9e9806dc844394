using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Content;

/// <summary>
/// Settings read on another thread before anyone asks for them, so that no frame of the start-up waits on their files.
/// A setting is handed over whole, with the texts and settings that it names. One that names anything else (a template,
/// a picture) is left to the main thread, which reads it as it always would; so is any file that fails.
/// </summary>
internal sealed class ReadAhead
{
    private const string SettingsFolder = "Settings";

    private static readonly AsyncLocal<Reading?> Current = new();

    private readonly ILookup<string, ContentFile> files;
    private readonly ConcurrentDictionary<string, Reading> done = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> taken = new(StringComparer.Ordinal);

    private ReadAhead(ILookup<string, ContentFile> files) => this.files = files;

    /// <summary>The reading under way on this thread, if it is the one reading ahead.</summary>
    public static Reading? Here => Current.Value;

    /// <summary>
    /// Starts reading every file of a settings folder, and every other one named after a settings class: those of the
    /// application first, which its container asks for before the game slots' containers ask for theirs, then the
    /// others in the order of their paths.
    /// </summary>
    public static ReadAhead Start(ILookup<string, ContentFile> files)
    {
        var ahead = new ReadAhead(files);

        // Even choosing the files, which looks up every name among the classes, took the main thread several milliseconds.
        Background.Run(() => ahead.ReadAll(SettingsAmong(files)));
        Background.Run(CollectMembers);
        return ahead;
    }

    private static ContentFile[] SettingsAmong(ILookup<string, ContentFile> files) =>
    [
        .. files.SelectMany(group => group)
            .Where(file => file.Extension == ".json" && (file.ResourcePath.Split('/').Contains(SettingsFolder)
                || TypeCatalog.Current.Find<SettingsAsset>(file.Name) is not null))
            .OrderBy(file => !IsTheApplications(file)),
    ];

    /// <summary>
    /// Has the runtime look into every component class, and the records and lists that its members hold, as building a
    /// template would, and finds out which per-frame hooks it overrides, as its first start would: the first template to
    /// name a class took the main thread up to a few milliseconds for each, in reflection and in compiling the lists' code.
    /// </summary>
    private static void CollectMembers()
    {
        HashSet<Type> seen = [];
        Collect(typeof(UiRect));
        foreach (var type in TypeCatalog.Current.Classes.Where(type => type.IsAssignableTo(typeof(Component))))
        {
            YoungGeneration.MakeRoom();
            ComponentLoop.LearnHooks(type);
            type.GetMethods(BindingFlags.Instance | BindingFlags.Public);
            Collect(type);
        }

        void Collect(Type type)
        {
            if (!seen.Add(type) || Scalars.Covers(type) || type.IsAssignableTo(typeof(Asset)) || type.IsPrimitive)
            {
                return;
            }

            foreach (var member in AuthoredMember.Of(type))
            {
                var held = Nullable.GetUnderlyingType(member.Type) ?? member.Type;
                if (DataBinder.ItemTypeOf(held) is { } item)
                {
                    MakeList(held, item);
                    held = Nullable.GetUnderlyingType(item) ?? item;
                }

                Collect(held);
            }
        }
    }

    // As reading a list does: for items that are values, the list's code is compiled at its first use.
    private static void MakeList(Type type, Type item)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
        list.Add(item.IsValueType ? Activator.CreateInstance(item) : null);
        if (type.IsArray)
        {
            list.CopyTo(Array.CreateInstanceFromArrayType(type, 1), 0);
        }
    }

    /// <summary>
    /// The setting read ahead at that path, with what it names added to <paramref name="loaded"/>; or null, and the
    /// main thread reads it. A setting is only handed over if nothing that it names has been loaded already, so that
    /// every path still stands for one shared asset.
    /// </summary>
    public Asset? Take(Type type, string path, Dictionary<(Type Type, string Path), Asset?> loaded)
    {
        taken[path] = true;
        if (!done.TryGetValue(path, out var reading) || reading.Asset?.GetType() != type
            || reading.Named.Keys.Any(loaded.ContainsKey) || !done.TryRemove(path, out _))
        {
            return null;
        }

        foreach (var (key, asset) in reading.Named)
        {
            loaded[key] = asset;
        }

        return reading.Asset;
    }

    private static bool IsTheApplications(ContentFile file) =>
        !file.ResourcePath.Contains('/', StringComparison.Ordinal)
        || file.ResourcePath.StartsWith(SettingsFolder + "/", StringComparison.Ordinal);

    private void ReadAll(ContentFile[] settings)
    {
        foreach (var file in settings)
        {
            if (taken.ContainsKey(file.ResourcePath))
            {
                continue;
            }

            YoungGeneration.MakeRoom();
            var reading = new Reading(files);
            Current.Value = reading;
            try
            {
                reading.Asset = SettingsAsset.Create(typeof(SettingsAsset), file);
                done[file.ResourcePath] = reading;
            }
            catch (Exception)
            {
                // Read again on the main thread, whose reading reports what is wrong.
            }
            finally
            {
                Current.Value = null;
            }
        }
    }

    /// <summary>One setting read ahead, and the assets that it named, each read for it alone.</summary>
    internal sealed class Reading(ILookup<string, ContentFile> files)
    {
        public SettingsAsset? Asset { get; set; }

        public Dictionary<(Type Type, string Path), Asset?> Named { get; } = [];

        /// <summary>What is being read, to catch a file that names itself.</summary>
        public HashSet<(Type Type, ContentFile File)> Underway { get; } = [];

        public Asset? Find(Type type, string path)
        {
            if (!type.IsAssignableTo(typeof(SettingsAsset)) && type != typeof(TextAsset))
            {
                throw new LeftToMainThread();
            }

            if (!Named.TryGetValue((type, path), out var asset))
            {
                asset = files[path].Select(file => Resources.Read(type, file)).FirstOrDefault(found => found is not null);
                Named[(type, path)] = asset;
            }

            return asset;
        }
    }

    private sealed class LeftToMainThread : Exception;
}
