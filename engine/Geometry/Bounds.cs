namespace Kestrune.Engine.Geometry;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The least box around the points; an empty one at the origin if there are none.</summary>
    public static Bounds Around(IReadOnlyCollection<Vector3> points) =>
        points.Count == 0 ? default : new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
