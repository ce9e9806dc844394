namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot to its game camera.</summary>
public class SwitchToGameCamera<T> : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera => TypeOfCamera.Game;
}
