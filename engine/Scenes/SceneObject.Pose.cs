using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Scenes;

// Where an object stands: x to the right, y up, z away from the viewer.
public partial class SceneObject
{
    public virtual Vector3 LocalPosition { get; set => DrawnVersion.Set(ref field, value); }

    public Quaternion LocalRotation { get; set => DrawnVersion.Set(ref field, value); } = Quaternion.Identity;

    [Authored("scale")]
    public Vector3 LocalScale { get; set => DrawnVersion.Set(ref field, value); } = Vector3.One;

    /// <summary>The local rotation in degrees, each angle in [0, 360).</summary>
    [Authored("angles")]
    public Vector3 LocalAngles
    {
        get => Angles.FromRotation(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>The position in the world. Under an overlay canvas, that is in screen pixels.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>Takes a point of this object, as it is drawn, into its parent's space.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale * DrawnScale);
            if (!LocalRotation.IsIdentity)
            {
                matrix = Matrix4x4.Transform(matrix, LocalRotation);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A further scale for drawing alone, which neither tweens nor the pointer notice.</summary>
    internal float DrawnScale { get; set => DrawnVersion.Set(ref field, value); } = 1;

    /// <summary>Below 1, darkens all that the object and its children draw.</summary>
    internal float Brightness { get; set => DrawnVersion.Set(ref field, value); } = 1;

    [Authored("position")]
    private Vector3 AuthoredPosition
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    // Things pop in from scale 0, and a position taken meanwhile must not turn into NaN for good.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);
}
