using Kestrune.Engine.Scenes;
using Kestrune.Engine.World;

namespace Kestrune.Core.Spatial;

/// <summary>Raises the contacts of its object's colliders as events.</summary>
public abstract class ContactSource<T> : Component, IContactListener
{
    public event Action<T>? OnEnter;

    public event Action<T>? OnStay;

    public event Action<T>? OnExit;

    public abstract void OnContact(ContactPhase phase, Contact contact);

    protected void Raise(ContactPhase phase, T subject) => (phase switch
    {
        ContactPhase.Enter => OnEnter,
        ContactPhase.Stay => OnStay,
        _ => OnExit,
    })?.Invoke(subject);
}
