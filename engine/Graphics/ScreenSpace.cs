using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Converts between screen points and the points of an object, through whatever shows that object.</summary>
public static class ScreenSpace
{
    /// <summary>The camera of the object's canvas or, outside any, the first that sees it. None for an overlay.</summary>
    public static Camera? FindViewCamera(this SceneObject shown)
    {
        if (shown.FindInParents<Canvas>() is { } canvas)
        {
            return canvas.ViewCamera;
        }

        var cameras = Camera.Running;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Sees(shown.Layer))
            {
                return cameras[i];
            }
        }

        return null;
    }

    /// <summary>Where a point of the object shows on the screen; by default its origin.</summary>
    public static Vector2 LocalToScreen(this SceneObject shown, Vector2 localPoint = default)
    {
        var worldPoint = shown.ToWorld(new Vector3(localPoint, 0));
        return (shown.FindViewCamera()?.WorldToScreen(worldPoint) ?? worldPoint).AsVector2();
    }

    /// <summary>The world point on the rectangle's plane that shows at a screen point; none if the view misses it.</summary>
    public static Vector3? ScreenToWorld(this UiRect rect, Vector2 screenPoint)
    {
        var camera = rect.FindViewCamera();
        var ray = camera?.ScreenRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        var normal = Vector3.Transform(Vector3.UnitZ, rect.Rotation);
        var distance = Vector3.Dot(rect.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return float.IsFinite(distance) && (camera is null || distance >= 0) ? ray.PointAt(distance) : null;
    }

    /// <summary>As <see cref="ScreenToWorld"/>, in the rectangle's own space.</summary>
    public static Vector2? ScreenToLocal(this UiRect rect, Vector2 screenPoint) =>
        rect.ScreenToWorld(screenPoint) is { } worldPoint ? rect.ToLocal(worldPoint).AsVector2() : null;

    /// <summary>Whether the rectangle covers a screen point. One that is scaled to nothing covers none.</summary>
    public static bool ContainsScreenPoint(this UiRect rect, Vector2 screenPoint) =>
        rect.WorldScale is { X: not 0, Y: not 0 }
        && rect.ScreenToLocal(screenPoint) is { } point && rect.LocalRect.Contains(point);
}
