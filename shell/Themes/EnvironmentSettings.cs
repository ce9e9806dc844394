/*
 * Holds the values that WorldTheme.ApplyRenderSettings copies into the current Atmosphere. The
 * realTimeShadowColor is used twice there, as the ambient light and as the shadow color.
 */
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Lighting;

namespace Velmora.Shell.Themes;

/// <summary>The ambient light and reflections of a world.</summary>
public sealed class EnvironmentSettings
{
    public Light? sunSource;
    public Color realTimeShadowColor = Color.White;
    public Color skyColor = Color.White;
    public Color equatorColor = Color.White;
    public Color groundColor = Color.White;
    public ReflectionMode reflectionsMode;
    public int reflectionsResolution = 128;
    public int reflectionIntensity;
    public int reflectionBounces;
}
