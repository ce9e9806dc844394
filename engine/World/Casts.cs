using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.World;

/// <summary>Finds the running colliders that lie along a line, nearest first.</summary>
public static class Casts
{
    public const int AllLayers = ~0;

    private const int MaxSteps = 64;

    /// <summary>Every collider that a ray meets, or a sphere of the given radius that travels along it.</summary>
    public static List<CastHit> Along(
        Ray ray, float radius = 0, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
    [
        .. Collider.Running
            .Where(collider => (layerMask & (1 << collider.SceneObject.Layer)) != 0)
            .Select(collider => Meet(collider, ray, radius))
            .OfType<CastHit>()
            .Where(hit => hit.Distance <= maxDistance)
            .OrderBy(hit => hit.Distance),
    ];

    /// <summary>The flat query: every collider that covers a point of the x-y plane, from the viewer's side on.</summary>
    public static List<Collider> AtPoint(Vector2 point) =>
    [
        .. Collider.Running.Where(collider => Covers(collider, point)).OrderBy(collider => collider.WorldCenter.Z),
    ];

    private static bool Covers(Collider collider, Vector2 point)
    {
        var level = new Vector3(point, collider.WorldCenter.Z);
        return Meet(collider, new Ray(level, Vector3.UnitZ), 0) is not null
            || Meet(collider, new Ray(level, -Vector3.UnitZ), 0) is not null;
    }

    // Each step goes to the plane that touches the volume at its nearest point, which a convex volume lies wholly behind.
    private static CastHit? Meet(Collider collider, Ray ray, float radius)
    {
        var distance = 0f;
        for (var step = 0; step < MaxSteps; step++)
        {
            var position = ray.PointAt(distance);
            var nearest = collider.NearestPoint(position);
            var gap = Vector3.Distance(position, nearest) - radius;

            // Far out, floats are coarser than the skin.
            if (gap <= Collider.Skin * Math.Max(1, nearest.Length() / 100))
            {
                return new CastHit(collider, nearest, distance);
            }

            var approach = Vector3.Dot(ray.Direction, Vector3.Normalize(nearest - position));
            if (approach is not > Collider.Skin)
            {
                return null;
            }

            distance += gap / approach;
        }

        return null;
    }
}
