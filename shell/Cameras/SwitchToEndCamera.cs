namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot to its end camera.</summary>
public class SwitchToEndCamera<T> : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera => TypeOfCamera.End;
}
