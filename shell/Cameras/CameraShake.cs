using Kestrune.Engine.Content;

namespace Velmora.Shell.Cameras;

/// <summary>A shake: it swells and dies down within the transition time, and no other starts for the duration after it.</summary>
public sealed class CameraShake : SettingsAsset
{
    public CameraShakeType type;
    public CameraNoise? noise;
    public float transitionTime = 0.3f;
    public float duration = 0.5f;
}
