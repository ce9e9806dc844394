namespace Velmora.Shell.Characters;

/// <summary>The movement of a character that stays where it is spawned: it only keeps the switch.</summary>
public abstract class StandingMovement : CharacterMovement
{
    public void ActivateMovement() => ShouldMove = true;

    public void DeactivateMovement() => ShouldMove = false;
}
