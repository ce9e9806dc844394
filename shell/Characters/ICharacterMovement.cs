/*
 * Lets callers read a character's velocity, speed and two switches, but not set them.
 */
namespace Velmora.Shell.Characters;

/// <summary>How a character moves.</summary>
public interface ICharacterMovement
{
    event Action<Vector3>? OnVelocityUpdate;

    Vector3 Velocity { get; }

    float Speed { get; }

    bool ShouldMove { get; }

    bool ShouldBehave { get; }
}
