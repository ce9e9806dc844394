using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Graphics;

/// <summary>One particle, in the units of its emitter.</summary>
internal struct Particle
{
    /// <summary>Where in the world the emitter stood at the particle's birth.</summary>
    public Vector3 Birthplace;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float FlutterPhase;
    public Color Color;
    public Picture? Picture;
}
