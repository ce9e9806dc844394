using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Cameras;

/// <summary>Switches a slot's cameras to one role and aims the new camera.</summary>
public abstract class SwitchCamera<T> : LockableCommand
    where T : GameCamerasController<T>
{
    [Inject]
    private T controller = null!;

    protected abstract TypeOfCamera TypeOfCamera { get; }

    /// <summary>What the camera follows and looks at.</summary>
    protected virtual SceneObject? Target => null;

    public override void Execute()
    {
        controller.SwitchCameraTo(TypeOfCamera);
        controller.CurrentCamera?.LookAt(Target);
        controller.CurrentCamera?.Follow(Target);
    }
}
