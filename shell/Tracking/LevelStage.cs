using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Tracking;

/// <summary>
/// The one end-of-level clean-up. A level passes through stages: its play, then its celebration or its failure. The signal that
/// starts the next stage first ends this one, and with it every chain, wait and tween that was tied to <see cref="Current"/>.
/// </summary>
public sealed class LevelStage
{
    private static readonly Type[] Turns =
    [
        typeof(ILevelCompleting),
        typeof(ILevelFailing),
        typeof(ILevelCompleted),
        typeof(ILevelFailed),
        typeof(ILevelRestarting),
    ];

    private Lifetime current = new();

    public LevelStage(SignalBus signalBus)
    {
        signalBus.Subscribe<SwitchingToHome>(() => HasLevelScene = true);
        signalBus.Subscribe<ILevelStarted>(() => IsInPlay = true);

        // Fired by itself, an interface passes by the slot's own signal, yet its chain takes the game window away.
        Array.ForEach(Turns, turn => signalBus.Subscribe(turn, EndPlay));
    }

    /// <summary>A stage is over: whatever it left on the screen or in a service is to be put away now.</summary>
    public event Action? Ended;

    /// <summary>Take it when work begins, and tie that work's waits and tweens to it.</summary>
    public ILifetime Current => current;

    /// <summary>False while the application is still starting up.</summary>
    public bool HasLevelScene { get; private set; }

    /// <summary>True from the level's start until it is won, lost or given up.</summary>
    public bool IsInPlay { get; private set; }

    /// <summary>Lets a slot's signal end the stage, if it is one that starts the next. Call it before others subscribe.</summary>
    public void Watch<TSignal>(SignalBus slotBus)
    {
        if (Array.Exists(Turns, typeof(TSignal).IsAssignableTo))
        {
            slotBus.Subscribe<TSignal>(End);
        }
    }

    private void EndPlay(object? signal)
    {
        if (IsInPlay)
        {
            End();
        }
    }

    private void End()
    {
        IsInPlay = false;
        current.End();
        current = new Lifetime();
        Ended?.Invoke();
    }
}
