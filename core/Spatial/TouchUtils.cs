using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Kestrune.Engine.World;

namespace Kestrune.Core.Spatial;

/// <summary>Finds what lies under a point of the screen, as the main camera sees it.</summary>
public static class TouchUtils
{
    private const float FingerRadius = 0.3f;
    private const float Reach = 100_000;

    internal static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("No camera is running.");

    public static SceneObject? GetTouchedObject(Vector2 touchPosition) => ObjectsAlong(touchPosition, 0).FirstOrDefault();

    /// <summary>All that a touch as wide as a finger goes through, nearest first.</summary>
    public static List<SceneObject> GetTouchedList(Vector2 touchPosition) => [.. ObjectsAlong(touchPosition, FingerRadius)];

    /// <summary>All that covers the touch in the x-y plane, which it meets at the depth of z = 0.</summary>
    public static List<SceneObject> GetSortedTouchedList(Vector2 touchPosition) => GetSortedTouchedListByWorldPoint(
        MainCamera.ScreenToWorld(new Vector3(touchPosition, MainCamera.WorldToScreen(Vector3.Zero).Z)));

    public static List<SceneObject> GetSortedTouchedListByWorldPoint(Vector3 worldPosition) =>
        [.. Casts.AtPoint(worldPosition.AsVector2()).Select(collider => collider.SceneObject)];

    public static Vector3? HitPoint(Vector2 touchPosition, int layerMask) =>
        Casts.Along(MainCamera.ScreenRay(touchPosition), 0, Reach, layerMask) is [var first, ..] ? first.Point : null;

    /// <summary>The T of the touched object or of its nearest parent that has one.</summary>
    public static T? GetTouchedComponent<T>(Vector2 touchPosition)
        where T : class => GetTouchedObject(touchPosition)?.FindInParents<T>();

    /// <inheritdoc cref="GetTouchedComponent"/>
    public static T? GetTouchedComponentInParent<T>(Vector2 touchPosition)
        where T : class => GetTouchedComponent<T>(touchPosition);

    public static List<T> GetTouchedComponents<T>(Vector2 touchPosition)
        where T : class => OwnComponents<T>(GetTouchedList(touchPosition));

    public static List<T> GetTouchedComponentsInParent<T>(Vector2 touchPosition)
        where T : class => [.. GetTouchedList(touchPosition).SelectMany(ComponentsUpwards).OfType<T>()];

    /// <summary>The first T on or above any of the objects that cover the touch in the x-y plane.</summary>
    public static T? GetTouchedThroughComponent<T>(Vector2 touchPosition)
        where T : class => GetSortedTouchedList(touchPosition).SelectMany(ComponentsUpwards).OfType<T>().FirstOrDefault();

    public static T? GetComponentInUi<T>(Vector2 screenPosition)
        where T : class => GetComponentsInUi<T>(screenPosition).FirstOrDefault();

    /// <summary>The T of every interface element under the point that has one, topmost first.</summary>
    public static List<T> GetComponentsInUi<T>(Vector2 screenPosition)
        where T : class => OwnComponents<T>(EventSystem.Current?.HitsAt(screenPosition) ?? []);

    private static IEnumerable<SceneObject> ObjectsAlong(Vector2 touchPosition, float radius) =>
        Casts.Along(MainCamera.ScreenRay(touchPosition), radius).Select(hit => hit.Collider.SceneObject);

    private static List<T> OwnComponents<T>(List<SceneObject> objects)
        where T : class => [.. objects.Select(touched => touched.Find<T>()).OfType<T>()];

    private static IEnumerable<Component> ComponentsUpwards(SceneObject? touched) =>
        touched is null ? [] : touched.Components.Concat(ComponentsUpwards(touched.Parent));
}
