using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Velmora.Shell.Areas;

namespace Velmora.Shell.Flow;

/// <summary>Stops a slot's character, if one has been spawned.</summary>
public abstract class StopCharacterCommand : LockableCommand
{
    [Inject]
    private ILevelViewFinder levelViewProvider = null!;

    public override void Execute() => levelViewProvider.CurrentLevelView?.PlayerView?.StopCharacter();
}
