namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot to its initial camera.</summary>
public class SwitchToInitialCamera<T> : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera => TypeOfCamera.Initial;
}
