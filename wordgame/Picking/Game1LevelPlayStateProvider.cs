using Game.Words.Signals;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Tracking;

namespace Game.Words.Picking;

/// <summary>Whether a level of the word game is being played: from its start until it is won, lost or left.</summary>
public sealed class Game1LevelPlayStateProvider(SignalBus signalBus, LevelStage stage) : IInitializable, IDisposable
{
    public bool IsPlaying { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<Game1Started>(OnStarted);
        stage.Ended += OnStageEnded;
    }

    public void Dispose()
    {
        signalBus.TryUnsubscribe<Game1Started>(OnStarted);
        stage.Ended -= OnStageEnded;
    }

    private void OnStarted() => IsPlaying = true;

    private void OnStageEnded() => IsPlaying = false;
}
