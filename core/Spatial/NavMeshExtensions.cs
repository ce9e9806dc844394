using System.Runtime.CompilerServices;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.World;

namespace Kestrune.Core.Spatial;

/// <summary>Random and nearest points on the walkable ground.</summary>
public static class NavMeshExtensions
{
    private const int Attempts = 30;
    private const float SnapDistance = 5;

    private static readonly EngineLocal<StrongBox<TriangleMesh?>> Cached = new(() => new StrongBox<TriangleMesh?>());

    private static TriangleMesh Mesh => Cached.Value.Value ?? CalculateMesh();

    /// <summary>Takes the ground as it is now for the random points that follow.</summary>
    public static TriangleMesh CalculateMesh() => Cached.Value.Value = WalkableGround.Triangulate();

    public static int GetRandomTriangleOnNavMesh() => Mesh.TriangleCount > 0
        ? Randomness.Source.Next(Mesh.TriangleCount)
        : throw new InvalidOperationException("There is no walkable ground.");

    public static Vector3 GetRandomPointOnTriangle(int index)
    {
        var (a, b, c) = Mesh.TriangleAt(index);
        var (r1, r2) = (Randomness.Value, Randomness.Value);
        var point = a + (r1 * (b - a)) + (r2 * (c - b));

        // The draw covers a parallelogram, whose far half is the triangle mirrored through the middle of AC.
        return r2 <= r1 ? point : a + c - point;
    }

    public static Vector3 GetRandomPointOnNavMesh() => GetRandomPointOnTriangle(GetRandomTriangleOnNavMesh());

    /// <summary>A random point of the ground within a radius; failing that, the ground nearest to a random point there.</summary>
    public static Vector3 RandomPointOnMap(this Vector3 point, float radius)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var candidate = GetRandomPointOnNavMesh();
            if (Vector3.Distance(candidate, point) <= radius)
            {
                return candidate;
            }
        }

        return point.RandomPoint(radius).PointOnMap(SnapDistance);
    }

    /// <summary>A random point within a radius, at the same height.</summary>
    public static Vector3 RandomPoint(this Vector3 point, float radius)
    {
        Vector3 offset;
        do
        {
            offset = (2 * new Vector3(Randomness.Value, Randomness.Value, Randomness.Value)) - Vector3.One;
        }
        while (offset.LengthSquared() > 1);

        return point + (new Vector3(offset.X, 0, offset.Y) * radius);
    }

    /// <summary>The nearest point of the ground, or the point itself if the ground is further away than that.</summary>
    public static Vector3 PointOnMap(this Vector3 point, float maxDistance) =>
        WalkableGround.NearestPoint(point, maxDistance) ?? point;
}
