using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>Loads and unloads scenes, always beside those that are there already.</summary>
public static class SceneDirector
{
    /// <summary>What a scene's address ends with.</summary>
    public const string FileExtension = ".xml";

    private const string NamedScenesFolder = "Scenes/";

    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Local.Value.Loaded;

    /// <summary>Holds the objects that are kept across scenes. It is not among the loaded ones.</summary>
    public static Scene Persistent => Local.Value.Persistent;

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene ActiveScene
    {
        get => Local.Value.Active ?? (Local.Value.Loaded is [var first, ..] ? first : Persistent);
        set => Local.Value.Active = LoadedScenes.Contains(value) ? value : throw NotLoaded(value.Name);
    }

    /// <summary>Injects the scenes that are loaded by name, before they wake.</summary>
    public static IInjector? Injector
    {
        get => Local.Value.Injector;
        set => Local.Value.Injector = value;
    }

    public static int LiveObjectCount => Roots.Sum(root => root.Hierarchy().Count);

    private static IEnumerable<SceneObject> Roots => LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots);

    public static Scene GetScene(string name) =>
        LoadedScenes.FirstOrDefault(scene => scene.Name == name) ?? throw NotLoaded(name);

    /// <summary>Loads the scene of that name from the folder "Scenes" in the next frame.</summary>
    public static Operation Load(string name)
    {
        var operation = new Operation();
        operation.RunNextFrame(() => LoadNow(name));
        return operation;
    }

    public static Scene LoadNow(string name)
    {
        var scene = new Scene(name);
        Open(scene, Resources.Load<SceneAsset>(NamedScenesFolder + name).Build(), Injector);
        return scene;
    }

    /// <summary>Loads a scene by its file's path among the resources, to be activated later.</summary>
    public static SceneLoad Preload(string address) =>
        new(address.EndsWith(FileExtension, StringComparison.Ordinal) ? address[..^FileExtension.Length] : address);

    public static Operation Unload(Scene scene)
    {
        var operation = new Operation();
        operation.RunNextFrame(() => Close(scene));
        return operation;
    }

    /// <summary>The first T on an active object of any scene.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every T on an active object of any scene. It walks them all, so it is not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal static void Open(Scene scene, List<SceneObject> roots, IInjector? injector)
    {
        Local.Value.Loaded.Add(scene);
        DrawnVersion.Move();
        roots.ForEach(root => root.LinkAsRoot(scene));
        if (injector is not null)
        {
            roots.ForEach(root => root.InjectHierarchy(injector));
        }

        roots.ForEach(root => root.RefreshActivity());
    }

    internal static void CloseAll()
    {
        while (LoadedScenes is [.., var newest])
        {
            Close(newest);
        }

        Persistent.DestroyAll();
    }

    private static void Close(Scene scene)
    {
        var state = Local.Value;
        scene.DestroyAll();
        state.Loaded.Remove(scene);
        DrawnVersion.Move();
        if (state.Active == scene)
        {
            state.Active = null;
        }
    }

    private static InvalidOperationException NotLoaded(string name) => new($"The scene '{name}' is not loaded.");

    private sealed class State
    {
        public readonly List<Scene> Loaded = [];
        public readonly Scene Persistent = new("Persistent");
        public Scene? Active;
        public IInjector? Injector;
    }
}
