using Game.Words.Bucket;
using Game.Words.Signals;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Tracking;

namespace Game.Words.Flow;

/// <summary>Counts a level that is won when the player quits between its last word and its completed window.</summary>
public sealed class WonLevelKeeper(SignalBus signalBus, LevelStage stage, ILevelProvider levelProvider, WordBucket wordBucket)
    : IInitializable
{
    private LevelGameInfo? won;

    public void Initialize()
    {
        signalBus.Subscribe<Game1Completing>(() => won = levelProvider.CurrentLevelGameInfo);
        stage.Ended += () => won = null;
        Application.Quitting += OnQuitting;
    }

    private void OnQuitting()
    {
        // Once the completing chain has moved on, another entry is current.
        if (won is not null && won == levelProvider.CurrentLevelGameInfo)
        {
            wordBucket.UpdateSavesOnLevelCompleted();
            levelProvider.TryMoveToNextMiniGameOrLevel();
        }
    }
}
