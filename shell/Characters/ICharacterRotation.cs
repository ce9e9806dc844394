/*
 * Separates taking a direction from Rotate, which StandingRotation repeats at fixed steps.
 */
namespace Velmora.Shell.Characters;

/// <summary>How a character turns.</summary>
public interface ICharacterRotation
{
    void CalculateRotation(Vector2 direction);

    void SetMovementParameters(Vector2 direction);

    void Rotate();
}
