namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot to its home camera.</summary>
public class SwitchToHomeCamera<T> : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera => TypeOfCamera.Home;
}
