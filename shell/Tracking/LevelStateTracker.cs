using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Tracking;

/// <summary>Follows the level signals. It refuses no transition.</summary>
public sealed class LevelStateTracker : ILevelStateProvider
{
    // Subscribed from birth, ahead of the chains: a chain on one signal fires the next, which would otherwise be heard first.
    public LevelStateTracker(SignalBus signalBus)
    {
        signalBus.Subscribe<PrepareLevel>(() => SetState(LevelState.Preparing));
        signalBus.Subscribe<ILevelReadyToStart>(() => SetState(LevelState.Prepared));
        signalBus.Subscribe<ILevelStarted>(() => SetState(LevelState.Started));
        signalBus.Subscribe<ILevelCompleting>(() => SetState(LevelState.Completing));
        signalBus.Subscribe<ILevelFailing>(() => SetState(LevelState.Failing));
        signalBus.Subscribe<ILevelCompleted>(() => SetState(LevelState.Completed));
        signalBus.Subscribe<ILevelFailed>(() => SetState(LevelState.Failed));
    }

    public event Action<LevelState, LevelState>? LevelStateChanged;

    public LevelState PreviousState { get; private set; } = LevelState.None;

    public LevelState CurrentState { get; private set; } = LevelState.None;

    private void SetState(LevelState state)
    {
        (PreviousState, CurrentState) = (CurrentState, state);
        if (PreviousState != CurrentState)
        {
            LevelStateChanged?.Invoke(PreviousState, CurrentState);
        }
    }
}
