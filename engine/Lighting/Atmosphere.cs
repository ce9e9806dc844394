using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Lighting;

/// <summary>The sky, fog, ambient light and reflections that the loaded scenes share.</summary>
public sealed class Atmosphere
{
    private static readonly EngineLocal<Atmosphere> Local = new(() => new Atmosphere());

    private Atmosphere()
    {
    }

    public static Atmosphere Current => Local.Value;

    /// <summary>None while the fog is off.</summary>
    public Fog? Fog { get; set; }

    public Sky? Sky { get; set; }

    public Light? Sun { get; set; }

    public Color AmbientLight { get; set; }

    public Color ShadowColor { get; set; }

    public (Color Sky, Color Equator, Color Ground) AmbientColors { get; set; }

    public (ReflectionMode Mode, int Resolution, float Intensity, int Bounces) Reflections { get; set; }
}
