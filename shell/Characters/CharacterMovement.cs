/*
 * Keeps a character's velocity and two flags, which subclasses set, and announces each velocity
 * assigned; FixedTick does nothing until overridden.
 */
using Kestrune.Engine.Injection;

namespace Velmora.Shell.Characters;

/// <summary>The base of the slots' character movements.</summary>
public class CharacterMovement : ICharacterMovement, IFixedTickable
{
    public event Action<Vector3>? OnVelocityUpdate;

    public Vector3 Velocity
    {
        get;
        protected set
        {
            // Stored before the event, so listeners that read Velocity or Speed see the new value.
            // Assigning an equal value fires too.
            field = value;
            OnVelocityUpdate?.Invoke(value);
        }
    }

    public float Speed => Velocity.Length();

    public bool ShouldMove { get; protected set; }

    public bool ShouldBehave { get; protected set; }

    public virtual void FixedTick()
    {
    }
}
