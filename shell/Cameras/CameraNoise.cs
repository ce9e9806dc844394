using Kestrune.Engine.Content;
using Kestrune.Engine.Rig;

namespace Velmora.Shell.Cameras;

/// <summary>The trembling of a camera at the height of a shake.</summary>
public sealed class CameraNoise : SettingsAsset
{
    public float amplitudeGain;
    public float frequencyGain;
    public NoiseProfile? shakeNoise;
}
