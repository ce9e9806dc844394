using Kestrune.Engine.Lighting;

namespace Velmora.Shell.Themes;

/// <summary>A sky with its fog and light. A world's levels take its skies in turn.</summary>
public sealed class SkyboxSettings
{
    public Sky? sky;
    public FogSettings fog = new();
    public LightSettings light = new();
}
