namespace Velmora.Shell.Cameras;

/// <summary>How hard a camera shakes.</summary>
public enum CameraShakeType
{
    Light,
    Heavy,
}
