namespace Kestrune.Engine.Geometry;

/// <summary>Converts between rotations and angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    /// <remarks>
    /// By hand, as the runtime's own yaw-pitch-roll would give it: that one switches to wider vector code once it is
    /// compiled anew for speed, and compiling that on the main thread cost a frame 7 ms some seconds into play.
    /// </remarks>
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var half = Vector3.DegreesToRadians(degrees) * 0.5f;
        var (sp, cp) = MathF.SinCos(half.X);
        var (sy, cy) = MathF.SinCos(half.Y);
        var (sr, cr) = MathF.SinCos(half.Z);
        return new Quaternion(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis: all of the turn goes to yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));

        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
