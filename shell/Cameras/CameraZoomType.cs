namespace Velmora.Shell.Cameras;

/// <summary>How far a camera zooms.</summary>
public enum CameraZoomType
{
    Light,
    Heavy,
}
