namespace Velmora.Shell.Cameras;

/// <summary>The values that set up one virtual camera.</summary>
public sealed class CameraOverrideInfo
{
    public TypeOfCamera cameraType;

    /// <summary>The offset from what the camera follows.</summary>
    public Vector3 camPos = new(0, 10, -4);

    /// <summary>The offset from what the camera looks at: a position, despite its name.</summary>
    public Vector3 camRot;

    public float fieldOfView = 40;
}
