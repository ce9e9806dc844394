using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Gives the current slot's cameras their default values.</summary>
public sealed class ResetCamerasControllerCommand(LevelGameProvider levelGameProvider) : LockableCommand
{
    public override void Execute() => levelGameProvider.CurrentLevelGame.GameCamerasController?.ResetCameras();
}
