/*
 * Starts the character found through the injected finder, not through the current slot, and does
 * nothing if there is none.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Velmora.Shell.Areas;

namespace Velmora.Shell.Flow;

/// <summary>Starts a slot's character.</summary>
public abstract class StartCharacterCommand : LockableCommand
{
    [Inject]
    private ILevelViewFinder levelViewProvider = null!;

    public override void Execute() => levelViewProvider.CurrentLevelView?.PlayerView?.StartCharacter();
}
