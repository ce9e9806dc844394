/*
 * Passes color and intensity straight to the light authored in the scene; LevelStyleAdjuster sets
 * both whenever it applies a sky.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Lighting;

namespace Velmora.Shell.Themes;

/// <summary>Lets the world theme reach the level scene's light.</summary>
public sealed class LightAdjuster : InjectableView<LightAdjuster>
{
    [Authored]
    private Light sceneLight = null!;

    public void SetLightColor(Color color) => sceneLight.Color = color;

    public void SetLightIntensity(float intensity) => sceneLight.Intensity = intensity;
}
