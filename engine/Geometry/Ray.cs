namespace Kestrune.Engine.Geometry;

/// <summary>A half-line. Its direction is of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + (Direction * distance);
}
