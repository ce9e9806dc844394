using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Areas;

/// <summary>A component of a level scene that is told once, before the first level, that the slot has injected it.</summary>
public abstract class SubContainerAwareComponent : Component
{
    protected SignalBus SignalBus { get; private set; } = null!;

    protected virtual void OnSubContainersInjected()
    {
    }

    protected void OnFinish()
    {
        SignalBus.TryUnsubscribe<SubContainersInjected>(Notify);
        SignalBus.TryUnsubscribe<ILevelCompleting>(OnFinish);
        SignalBus.TryUnsubscribe<ILevelFailing>(OnFinish);
        SignalBus.TryUnsubscribe<ILevelRestarting>(OnFinish);
    }

    protected override void OnDestroyed() => StopListening();

    [Inject]
    private void Construct(SignalBus signalBus)
    {
        SignalBus = signalBus;
        signalBus.Subscribe<SubContainersInjected>(Notify);
        signalBus.Subscribe<ILevelCompleting>(OnFinish);
        signalBus.Subscribe<ILevelFailing>(OnFinish);
        signalBus.Subscribe<ILevelRestarting>(OnFinish);

        // A jump from the home screen reaches its level without the signal above.
        signalBus.Subscribe<ILevelReadyToStart>(Notify);
    }

    private void Notify()
    {
        StopListening();
        OnSubContainersInjected();
    }

    private void StopListening()
    {
        OnFinish();
        SignalBus.TryUnsubscribe<ILevelReadyToStart>(Notify);
    }
}
