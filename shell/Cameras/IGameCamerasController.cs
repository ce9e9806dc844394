namespace Velmora.Shell.Cameras;

/// <summary>A slot's set of virtual cameras.</summary>
public interface IGameCamerasController
{
    void SwitchCameraTo(TypeOfCamera type);

    /// <summary>Gives every camera the slot's default values.</summary>
    void ResetCameras();
}
