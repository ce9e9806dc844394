using Kestrune.Engine.World;

namespace Kestrune.Core.Spatial;

/// <summary>Raises the contacts between solid colliders.</summary>
public sealed class CollisionSource : ContactSource<Contact>
{
    public override void OnContact(ContactPhase phase, Contact contact)
    {
        if (!contact.IsTrigger)
        {
            Raise(phase, contact);
        }
    }
}
