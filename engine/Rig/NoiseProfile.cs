using Kestrune.Engine.Content;

namespace Kestrune.Engine.Rig;

/// <summary>How a camera trembles: how far and how fast, along and about each axis.</summary>
public sealed class NoiseProfile : SettingsAsset
{
    public Vector3 positionAmplitude;

    /// <summary>In degrees.</summary>
    public Vector3 angleAmplitude;

    public float frequency = 1;
}
