using Kestrune.Engine.World;

namespace Kestrune.Core.Spatial;

/// <summary>Raises the contacts in which either side is a trigger, with the other collider.</summary>
public sealed class TriggerSource : ContactSource<Collider>
{
    public override void OnContact(ContactPhase phase, Contact contact)
    {
        if (contact.IsTrigger)
        {
            Raise(phase, contact.Other);
        }
    }
}
