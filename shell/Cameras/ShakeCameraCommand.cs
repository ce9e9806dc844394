using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;

namespace Velmora.Shell.Cameras;

/// <summary>Starts a slot's heavy camera shake, without waiting for it.</summary>
public abstract class ShakeCameraCommand<T> : InstantCommand
    where T : GameCamerasController<T>
{
    [Inject]
    private Lazy<T> gameCamerasController = null!;

    protected override void Run() => gameCamerasController.Value.ShakeCamera(CameraShakeType.Heavy);
}
