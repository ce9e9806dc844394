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

    /// <summary>Sets the atmosphere. A sky without fog leaves the fog as it was.</summary>
    public void ApplyEnvironmentSettings(SkyboxSettings current)
    {
        var (atmosphere, environment) = (Atmosphere.Current, environmentSettings);
        if (current.fog is { isActive: true } fog)
        {
            atmosphere.Fog = new Fog(fog.mode, fog.color, fog.startDistance, fog.endDistance, fog.density);
        }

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
