using Kestrune.Engine.Injection;

namespace Velmora.Shell.Characters;

/// <summary>Asks for a turn at every fixed step while it is switched on.</summary>
public abstract class StandingRotation : CharacterRotation, IFixedTickable
{
    private bool shouldRotate;

    public virtual void InitializeRotation()
    {
    }

    public void ActivateRotation() => shouldRotate = true;

    public void DeactivateRotation() => shouldRotate = false;

    public void FixedTick()
    {
        if (shouldRotate)
        {
            Rotate();
        }
    }
}
