namespace Velmora.Shell.Characters;

/// <summary>The base of the slots' character rotations.</summary>
public class CharacterRotation : ICharacterRotation
{
    public virtual void CalculateRotation(Vector2 direction)
    {
    }

    public virtual void SetMovementParameters(Vector2 direction)
    {
    }

    public virtual void Rotate()
    {
    }
}
