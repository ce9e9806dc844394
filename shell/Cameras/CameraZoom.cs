using Kestrune.Engine.Content;

namespace Velmora.Shell.Cameras;

/// <summary>A zoom: in and out within the transition time, with the target kept in view for the duration after it.</summary>
public sealed class CameraZoom : SettingsAsset
{
    public CameraZoomType type;
    public float fieldOfView = 40;
    public float dutch;
    public float transitionTime = 0.3f;
    public float duration = 0.5f;
}
