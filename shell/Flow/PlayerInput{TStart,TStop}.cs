using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Gestures;

namespace Velmora.Shell.Flow;

/// <summary>Listens to drags from one signal until another. A slot's input derives from it.</summary>
public abstract class PlayerInput<TStart, TStop>(IInputProvider inputProvider, SignalBus signalBus) : IInitializable
{
    protected IInputProvider InputProvider => inputProvider;

    public virtual void Initialize()
    {
        signalBus.Subscribe<TStart>(Subscribe);
        signalBus.Subscribe<TStop>(Unsubscribe);
    }

    /// <summary>Never twice: a level can start again without having stopped.</summary>
    protected void Subscribe()
    {
        Unsubscribe();
        inputProvider.OnDragStart += OnDragStart;
        inputProvider.OnDrag += OnDrag;
        inputProvider.OnDragEnd += OnDragEnd;
    }

    protected void Unsubscribe()
    {
        inputProvider.OnDragStart -= OnDragStart;
        inputProvider.OnDrag -= OnDrag;
        inputProvider.OnDragEnd -= OnDragEnd;
    }

    protected virtual void OnDragStart(Drag drag)
    {
    }

    protected virtual void OnDrag(Drag drag)
    {
    }

    protected virtual void OnDragEnd(Drag drag)
    {
    }
}
