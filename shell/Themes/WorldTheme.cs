using Kestrune.Engine.Content;
using Kestrune.Engine.Lighting;
using Velmora.Shell.Cameras;

namespace Velmora.Shell.Themes;

/// <summary>The look of the level scene in one world.</summary>
public sealed class WorldTheme : SettingsAsset
{
    public string id = "World_";

    /// <summary>Smaller comes first.</summary>
    public int priority = 1;

    public SkyboxSettings[] skyboxSettings = [];
    public EnvironmentSettings environmentSettings = new();
    public List<CameraOverrideInfo> cameraOverrideInfos = [];

    public void ApplyEnvironmentSettings() => ApplyEnvironmentSettings(skyboxSettings[0]);

    /// <summary>Sets the atmosphere: the fog, then the rest. A sky without fog leaves the fog as it was.</summary>
    public void ApplyEnvironmentSettings(SkyboxSettings current)
    {
        ApplyFog(current);
        ApplyRenderSettings(current);
    }

    /// <summary>Switches the sky's fog on, or leaves the fog as it was when the sky has none.</summary>
    public static void ApplyFog(SkyboxSettings current)
    {
        if (current.fog is { isActive: true } fog)
        {
            Atmosphere.Current.Fog = new Fog(fog.mode, fog.color, fog.startDistance, fog.endDistance, fog.density);
        }
    }

    /// <summary>Sets the sky, the sun, the ambient light and the reflections.</summary>
    public void ApplyRenderSettings(SkyboxSettings current)
    {
        var (atmosphere, environment) = (Atmosphere.Current, environmentSettings);
        atmosphere.Sky = current.sky;
        atmosphere.Sun = environment.sunSource;
        atmosphere.AmbientLight = atmosphere.ShadowColor = environment.realTimeShadowColor;
        atmosphere.AmbientColors = (environment.skyColor, environment.equatorColor, environment.groundColor);
        atmosphere.Reflections = (
            environment.reflectionsMode,
            environment.reflectionsResolution,
            environment.reflectionIntensity,
            environment.reflectionBounces);
    }
}
