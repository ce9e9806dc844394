using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Utils;

/// <summary>Small operations on scene objects and their components.</summary>
public static class SceneObjectExtensions
{
    /// <summary>A new child that stands at the world's origin.</summary>
    public static SceneObject AddChild(this SceneObject go, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(go, keepWorldPose: true);
        return child;
    }

    public static void CleanUpChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }
    }

    public static Routine ExecuteInNextFrame(this Component go, Action? action) => go.StartRoutine(AfterFrame(action));

    /// <summary>Runs the action now and after every span of game time, for as long as the component lives.</summary>
    public static Routine ExecutePeriodically(this Component go, float delay, Action? action) =>
        go.StartRoutine(Repeat(delay, action));

    /// <summary>Puts the object and all below it on a layer, unless the object itself is on it already.</summary>
    public static void MoveToLayer(this SceneObject obj, string layerName)
    {
        var layer = LayerSettings.LayerOf(layerName);
        if (obj.Layer != layer)
        {
            obj.Hierarchy().ForEach(member => member.Layer = layer);
        }
    }

    public static UiRect rectTransform(this Component component) => component.UiRect;

    public static T AddOrGetComponent<T>(this SceneObject go)
        where T : Component, new() => go.Find<T>() ?? go.Add<T>();

    public static T? GetInactiveComponentInChildren<T>(this Component component)
        where T : class => component.SceneObject.FindInChildren<T>(includeInactive: true);

    public static bool HasComponent<T>(this SceneObject go)
        where T : class => go.Find<T>() is not null;

    public static bool HasNotComponent<T>(this SceneObject go)
        where T : class => !go.HasComponent<T>();

    public static bool HasComponentInParent<T>(this SceneObject go)
        where T : class => go.FindInParents<T>() is not null;

    private static IEnumerator<Yield> AfterFrame(Action? action)
    {
        yield return Yield.NextFrame;
        action?.Invoke();
    }

    private static IEnumerator<Yield> Repeat(float delay, Action? action)
    {
        while (true)
        {
            action?.Invoke();
            yield return Yield.Seconds(delay);
        }
    }
}
