using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.World;

/// <summary>A piece of the navigation mesh, in its object's space. The pieces on active objects make up the whole.</summary>
public sealed class WalkableGround : Component
{
    [Authored]
    public TriangleMesh Mesh { get; set; } = new();

    /// <summary>The whole navigation mesh, in the world.</summary>
    public static TriangleMesh Triangulate()
    {
        var whole = new TriangleMesh();
        foreach (var piece in SceneDirector.FindAll<WalkableGround>().Where(piece => piece.IsRunning))
        {
            whole.indices.AddRange(piece.Mesh.indices.Select(index => index + whole.vertices.Count));
            whole.vertices.AddRange(piece.Mesh.vertices.Select(piece.SceneObject.ToWorld));
        }

        return whole;
    }

    /// <summary>The nearest walkable point, if there is one within the distance.</summary>
    public static Vector3? NearestPoint(Vector3 point, float maxDistance)
    {
        var whole = Triangulate();
        Vector3? nearest = null;
        for (var index = 0; index < whole.TriangleCount; index++)
        {
            var candidate = whole.TriangleAt(index).NearestPoint(point);
            var distance = Vector3.Distance(candidate, point);
            if (distance <= maxDistance)
            {
                (nearest, maxDistance) = (candidate, distance);
            }
        }

        return nearest;
    }
}
