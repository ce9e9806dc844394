using Velmora.Shell.Tracking;

namespace Velmora.Shell.Cameras;

/// <summary>Goes back to the camera that suits the level's state, after a zoom for instance.</summary>
public sealed class SwitchToPreviousCameraCommand<T>(ILevelStateProvider levelState) : SwitchCamera<T>
    where T : GameCamerasController<T>
{
    protected override TypeOfCamera TypeOfCamera =>
        levelState.CurrentState == LevelState.Completing ? TypeOfCamera.End : TypeOfCamera.Game;
}
