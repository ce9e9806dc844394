using Kestrune.Core.Ui;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Spatial;

/// <summary>Converts between the world, the screen and the interface.</summary>
public static class CameraExtensions
{
    private const int LayersZeroTo23 = 0xFFFFFF;
    private const float LeastDistance = 0.00001f;

    public static Vector2 ToScreenPoint(this Vector3 worldPoint) => TouchUtils.MainCamera.WorldToScreen(worldPoint).AsVector2();

    /// <summary>The point in the rectangle's own space; its origin if the view misses the rectangle's plane.</summary>
    public static Vector2 ScreenPointToLocalPoint(this UiRect rt, Vector2 screenPoint) =>
        rt.ScreenToLocal(screenPoint) ?? default;

    /// <inheritdoc cref="ScreenPointToLocalPoint"/>
    public static Vector2 CanvasPoint(this SceneObject tr, Vector2 screenPoint) =>
        ((UiRect)tr).ScreenPointToLocalPoint(screenPoint);

    /// <summary>Where the camera shows the object, in the canvas's units from its centre.</summary>
    public static Vector3 GetScreenPosition(this SceneObject transform, Canvas canvas, Camera cam) =>
        new(canvas.CanvasPoint(cam.WorldToScreen(transform.Position).AsVector2()), 0);

    /// <summary>The world point on the rectangle's plane that covers whatever a touch hits, if it hits anything.</summary>
    public static Vector3? ScreenPointToRectPoint(this Vector2 position, UiRect rect) =>
        TouchUtils.HitPoint(position, LayersZeroTo23) is { } hit ? rect.ScreenToWorld(hit.ToScreenPoint()) : null;

    /// <summary>The point moved towards the main camera.</summary>
    public static Vector3 ZoomToCamera(this Vector3 point, float length)
    {
        var toCamera = TouchUtils.MainCamera.SceneObject.Position - point;
        return toCamera.Length() < LeastDistance ? point : point + (Vector3.Normalize(toCamera) * length);
    }
}
