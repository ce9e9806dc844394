using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Spatial;

/// <summary>Small operations on vectors.</summary>
public static class VectorExtensions
{
    /// <summary>A random value between x and y.</summary>
    public static float FromRange(this Vector2 range) => Randomness.Between(range.X, range.Y);

    /// <summary>The centre of the circle through three points. It is not finite if they lie on one line.</summary>
    public static Vector3 Circumcenter(Vector3 a, Vector3 b, Vector3 c)
    {
        var (u, w) = (b - a, c - a);
        var n = Vector3.Cross(u, w);
        var weighted = (w.LengthSquared() * Vector3.Cross(n, u)) + (u.LengthSquared() * Vector3.Cross(w, n));
        return a + (weighted / (2 * n.LengthSquared()));
    }

    /// <summary>Snaps each component to a multiple; halves go to the even one.</summary>
    public static Vector3 Round(this Vector3 v, int snapValue) => Vector3.Round(v / snapValue) * snapValue;

    public static Vector3 RoundToIntValues(this Vector3 vector3) => Vector3.Round(vector3);

    public static Vector3 WithZeroHeight(this Vector3 v) => v with { Y = 0 };
}
