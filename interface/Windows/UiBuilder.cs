using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Windows;

/// <summary>Creates windows from the templates named after their classes, and tracks them until they start closing.</summary>
public class UiBuilder(Container container) : IWindowsChecker
{
    private const string Folder = "UI/";

    private readonly List<Window> windows = [];

    public virtual bool IsAnyWindowsOpened => OpenWindows.Count > 0;

    /// <summary>The folder of this builder's own templates, with its trailing slash.</summary>
    public virtual string Directory => "Common/";

    /// <summary>A new list of the open windows, oldest first.</summary>
    public List<Window> CurrentWindows => [.. OpenWindows];

    private List<Window> OpenWindows
    {
        get
        {
            // A window may also go without closing: with its scene, or as a duplicate.
            windows.RemoveAll(static window => !window.IsAlive);
            return windows;
        }
    }

    /// <exception cref="WindowNotFoundException">There is no template for T.</exception>
    public virtual T CreateWindow<T>(UiRootType rootType, IWindowOptions? options = null, bool withBackground = false)
        where T : Window
    {
        var root = SceneDirector.FindAll<UiRoot>().Find(candidate => candidate.Type == rootType)
            ?? throw new InvalidOperationException($"Can not find UiRoot of type {rootType}");
        var template = LoadTemplate<T>();
        var parent = template.Prototype.IsPopup ? root.PopUpsParent : root.WindowsParent;
        var window = template.Instantiate(parent, container);
        if (withBackground || window.ShowBack)
        {
            PutBehind(window, root.SpawnBackground(parent));
        }

        if (options is null)
        {
            window.Show();
        }
        else
        {
            window.ShowWithOptions(options);
        }

        if (!window.IsClosing)
        {
            window.Closing += () => windows.Remove(window);
            OpenWindows.Add(window);
        }

        return window;
    }

    public T CreateWindowWithOptions<T>(IWindowOptions options, UiRootType rootType, bool withBackground = false)
        where T : Window => CreateWindow<T>(rootType, options, withBackground);

    /// <summary>The template of a window: this builder's own, or else the common one.</summary>
    public Template<T>? FindTemplate<T>()
        where T : Window
    {
        var path = Folder + typeof(T).Name;
        return Resources.Find<Template<T>>(Directory + path) ?? Resources.Find<Template<T>>(path);
    }

    /// <summary>
    /// Has the template of T read, and an instance built, in steps over coming frames: no frame that opens T reads or builds it.
    /// </summary>
    public void PreloadTemplate<T>()
        where T : Window
    {
        ReadTemplateAhead<T>();
        WorkAhead.Queue(KeepSpare<T>());
    }

    /// <summary>Has the template of T read in steps over coming frames, for a window that opens once.</summary>
    public void ReadTemplateAhead<T>()
        where T : Window
    {
        var path = Folder + typeof(T).Name;
        Resources.FindLater<Template<T>>(Directory + path, path);
    }

    /// <summary>
    /// Has the pictures of T's template made ready in the background at the sizes at which they show once it has opened, so
    /// that its first opening waits for none of them. Only pictures whose rectangles the template sizes are known.
    /// </summary>
    public void WarmPictures<T>()
        where T : Window
    {
        try
        {
            var images = FindTemplate<T>()?.PrototypeObject.FindAllInChildren<Image>(includeInactive: true) ?? [];
            images.ForEach(static image => image.WarmPicture());
        }
        catch (ContentException)
        {
            // Its opening reports it.
        }
    }

    /// <summary>The oldest open T.</summary>
    public T? GetWindowIfOpen<T>()
        where T : Window => (T?)OpenWindows.Find(static window => window is T);

    /// <summary>Takes every open window away at once, without its closing hooks and events.</summary>
    public void DiscardWindows() =>
        OpenWindows.FindAll(window => !window.IsClosing).ForEach(window => window.SceneObject.DestroyNow());

    public void ShowInfoPopUp(string text) =>
        CreateWindowWithOptions<InfoPopUp>(new InfoPopUpOptions { Text = text }, UiRootType.Local);

    private static void PutBehind(Window window, UiBackground background)
    {
        background.SceneObject.SiblingIndex = window.SceneObject.SiblingIndex;
        if (window.CloseOnBackgroundClick)
        {
            background.ClickAction = window.Close;
        }

        if (window.TransparentBack)
        {
            background.MakeTransparent();
        }

        window.Closing += background.SceneObject.Destroy;
        window.Destroyed += background.SceneObject.Destroy;
    }

    private IEnumerable<Pause> KeepSpare<T>()
        where T : Window
    {
        Template<T>? template = null;
        try
        {
            template = FindTemplate<T>();
        }
        catch (ContentException)
        {
            // Its opening reports it.
        }

        foreach (var pause in template?.KeepSpareInSteps() ?? [])
        {
            yield return pause;
        }
    }

    private Template<T> LoadTemplate<T>()
        where T : Window
    {
        var name = typeof(T).Name;
        var template = FindTemplate<T>();
        Log.Info("loading " + Folder + name);
        return template ?? throw new WindowNotFoundException("Can't find window prefab for: " + name);
    }
}
