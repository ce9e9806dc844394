namespace Kestrune.Engine.World;

/// <summary>Triangles that share their corners.</summary>
public sealed class TriangleMesh
{
    public List<Vector3> vertices = [];

    /// <summary>Three for each triangle.</summary>
    public List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    public Triangle TriangleAt(int index) =>
        new(vertices[indices[3 * index]], vertices[indices[(3 * index) + 1]], vertices[indices[(3 * index) + 2]]);
}
