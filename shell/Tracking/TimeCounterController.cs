/*
 * Ties two counters to the level signals, once Initialize has run. The game-play counter restarts
 * with each started level and halts on failure or ending, while the total runs on.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Tracking;

/// <summary>Starts and pauses the play-time counters on the level signals.</summary>
public sealed class TimeCounterController(SignalBus signalBus, ITimeCounter gamePlayTimeCounter, ITimeCounter totalTimeCounter)
    : ITimeCounterController, IInitializable
{
    public ITimeCounter GamePlayTimeCounter => gamePlayTimeCounter;

    public ITimeCounter TotalTimeCounter => totalTimeCounter;

    public void Initialize()
    {
        // TimeCounter.Init also lifts a pause, so no Resume is needed.
        signalBus.Subscribe<ILevelStarted>(gamePlayTimeCounter.Init);
        signalBus.Subscribe<IProcessFail>(gamePlayTimeCounter.Pause);
        signalBus.Subscribe<ILevelEnding>(gamePlayTimeCounter.Pause);
        totalTimeCounter.Init();
    }
}
