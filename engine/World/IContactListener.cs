namespace Kestrune.Engine.World;

/// <summary>A component that hears, at every fixed step, what the colliders of its object touch.</summary>
public interface IContactListener
{
    void OnContact(ContactPhase phase, Contact contact);
}
