using Game.Words.Bucket;
using Game.Words.Signals;
using Kestrune.Data.Saves;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Tracking;

namespace Game.Words.Flow;

/// <summary>
/// Counts a level as won from its last word on. The completed window's chain moves the game on a second or more later; a quit
/// before that completes the level at once, and a save made at the last word lets the next start complete it after a crash.
/// </summary>
public sealed class WonLevelKeeper(SignalBus signalBus, LevelStage stage, ILevelProvider levelProvider, WordBucket wordBucket)
    : SaveableComponent<WonLevelSave>
{
    private LevelGameInfo? won;
    private bool endsLevel;
    private int stored;

    // Once the completing chain has moved on, another entry is current.
    private bool IsWaiting => won is not null && won == levelProvider.CurrentLevelGameInfo;

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<Game1Completing>(OnCompleting);
        stage.Ended += () => won = null;
        Application.Quitting += OnQuitting;
    }

    /// <summary>Only a level's last game moves it on; after an earlier one the level starts again from its first at the next start.</summary>
    public override WonLevelSave Serialize() => new() { Level = IsWaiting && endsLevel ? levelProvider.CurrentLevelNumber : 0 };

    public override void Deserialize(WonLevelSave save, DateTime lastSaveTime) => stored = save.Level;

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow)
    {
        if (stored > 0 && stored == levelProvider.CurrentLevelNumber)
        {
            Log.Info($"Level {stored} was won before the game stopped, so it counts as won.");
            Complete();
        }
    }

    private void OnCompleting()
    {
        won = levelProvider.CurrentLevelGameInfo;
        endsLevel = levelProvider.CurrentLevel.Config.LevelGamesQueue.Count == 0;
        ScheduleSave();
    }

    private void OnQuitting()
    {
        if (IsWaiting)
        {
            Complete();
        }
    }

    private void Complete()
    {
        wordBucket.UpdateSavesOnLevelCompleted();
        levelProvider.TryMoveToNextMiniGameOrLevel();
    }
}
