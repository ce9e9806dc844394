using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>A perspective view of the world along its object's z axis, over the whole screen.</summary>
public sealed class Camera : Component
{
    private static readonly EngineLocal<List<Camera>> Local = new(() => []);

    internal override bool IsDrawn => true;

    /// <summary>The running cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Running => Local.Value.SortStably(static (a, b) => a.Order.CompareTo(b.Order));

    /// <summary>The running camera that is marked as the main one, or else the first to draw.</summary>
    public static Camera? Main => Local.Value.Find(static camera => camera.IsMain) ?? (Running is [var first, ..] ? first : null);

    [Authored("main")]
    public bool IsMain { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    [Authored]
    [Within(1, 179)]
    public float FieldOfView { get; set => DrawnVersion.Set(ref field, value); } = 60;

    /// <summary>A camera draws over those of a lower order.</summary>
    [Authored]
    public int Order { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>One bit for each layer whose objects the camera draws.</summary>
    [Authored]
    public int LayerMask { get; set => DrawnVersion.Set(ref field, value); } = ~0;

    /// <summary>What the camera covers the screen with before it draws, if anything.</summary>
    [Authored]
    public Color? ClearColor { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>The view's width over its height.</summary>
    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Takes a world point to screen pixels multiplied by w, where w is its depth.</summary>
    internal Matrix4x4 ViewMatrix
    {
        get
        {
            var (focal, middle) = (FocalLength, Screen.Size / 2);
            return Matrix4x4.CreateTranslation(-SceneObject.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(SceneObject.Rotation))
                * new Matrix4x4(focal, 0, 0, 0, 0, focal, 0, 0, middle.X, middle.Y, 0, 1, 0, 0, 0, 0);
        }
    }

    /// <summary>The depth at which one world unit is one screen pixel.</summary>
    internal float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The mask as a list of layers.</summary>
    [Authored]
    private int[] Layers
    {
        set => LayerMask = value.Aggregate(0, (mask, layer) => mask | (1 << layer));
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The point in screen pixels; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector4.Transform(worldPoint, ViewMatrix);
        return new Vector3(seen.W == 0 ? Screen.Size / 2 : seen.AsVector2() / seen.W, seen.W);
    }

    /// <summary>The world point behind a screen point, at the depth that z gives.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint) => SceneObject.Position + (Sight(screenPoint.AsVector2()) * screenPoint.Z);

    public Ray ScreenRay(Vector2 screenPoint) => new(SceneObject.Position, Vector3.Normalize(Sight(screenPoint)));

    protected override void OnEnabled() => Local.Value.Add(this);

    protected override void OnDisabled() => Local.Value.Remove(this);

    private Vector3 Sight(Vector2 screenPoint) =>
        Vector3.Transform(new Vector3((screenPoint - (Screen.Size / 2)) / FocalLength, 1), SceneObject.Rotation);
}
