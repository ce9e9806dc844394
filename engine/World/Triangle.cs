/*
 * Finds a triangle's nearest point by projecting onto its plane, or by comparing its edges where
 * the projection falls outside.
 */
namespace Kestrune.Engine.World;

/// <summary>Three corners in the world.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 NearestPoint(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        (Vector3 From, Vector3 To)[] edges = [(A, B), (B, C), (C, A)];
        // Corners in one line give a zero normal, which fails this test, so the division below is
        // not reached and the edges decide.
        if (edges.All(edge => Vector3.Dot(Vector3.Cross(edge.To - edge.From, point - edge.From), normal) > 0))
        {
            return point - (normal * Vector3.Dot(point - A, normal) / normal.LengthSquared());
        }

        return edges.Select(edge => NearestOnEdge(edge.From, edge.To, point)).MinBy(near => Vector3.DistanceSquared(near, point));
    }

    private static Vector3 NearestOnEdge(Vector3 from, Vector3 to, Vector3 point) => from == to
        ? from
        : Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
}
