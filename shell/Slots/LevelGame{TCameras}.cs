using Kestrune.Engine.Injection;
using Velmora.Shell.Cameras;

namespace Velmora.Shell.Slots;

/// <summary>A slot whose camera controller registers itself when the level scene wakes.</summary>
public abstract class LevelGame<TCameras>(Container container) : LevelGame(container)
    where TCameras : IGameCamerasController
{
    [Inject]
    private Lazy<TCameras> cameras = null!;

    public override IGameCamerasController? GameCamerasController => cameras.Value;
}
