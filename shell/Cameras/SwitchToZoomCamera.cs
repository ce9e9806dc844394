namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot to its zoom camera.</summary>
public class SwitchToZoomCamera<T> : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera => TypeOfCamera.Zoom;
}
