/*
 * Creates the current slot's character from its template, swaps it for the old one and places it
 * in the level view.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Velmora.Shell.Characters;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Puts a new character of the current slot on the spawn point, in place of the last level's.</summary>
public abstract class SpawnCharacterCommand : LockableCommand
{
    [Inject]
    private LevelGameProvider levelGameProvider = null!;

    [Inject]
    private PrefabSettings prefabSettings = null!;

    public override void Execute()
    {
        var slot = levelGameProvider.CurrentLevelGame;
        // The level view must have been found by now; without it or a factory the spawn cannot go
        // on.
        if (slot is not { LevelViewFinder.CurrentLevelView: { } levelView, CharacterFactory: { } factory })
        {
            throw new InvalidOperationException($"The slot \"{slot.Id}\" has no level view or no character factory.");
        }

        // Made before the old character is destroyed, so an unknown slot id throws with that one
        // still in place.
        var character = factory.Create(prefabSettings.PlayerOf(slot.Id).player);
        levelView.PlayerView?.SceneObject.Destroy();
        levelView.InitPlayer(character);
        character.SceneObject.SetParent(levelView.PlayerSpawnPoint);
        // Set after parenting, because local values are relative to the parent: zero and identity
        // match the spawn point exactly.
        character.SceneObject.LocalPosition = Vector3.Zero;
        character.SceneObject.LocalRotation = Quaternion.Identity;
    }
}
