/*
 * Holds the player's place in the level order and turns a level number into a built Level. The
 * number leads through LevelsOrder to an id and from there to a config, whose first game entry
 * TakeNextGame dequeues to choose the slot; only then does that slot's builder run. Further
 * entries are played one by one before the number goes up.
 */
using Kestrune.Data.Saves;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Progress;

/// <summary>Keeps and saves the level number, and makes the slot that plays it current.</summary>
public sealed class LevelProvider(
    SignalBus signalBus,
    LevelGameProvider levelGameProvider,
    LevelBasedConfigs configs,
    ILevelConfigProvider configProvider) : SaveableComponent<LevelSave>, ILevelProvider
{
    public int CurrentLevelNumber { get; private set; }

    public Level CurrentLevel { get; private set; } = null!;

    public LevelGameInfo CurrentLevelGameInfo { get; private set; } = null!;

    public void MoveToNextLevel() => MoveToNextLevel(CurrentLevelNumber + 1);

    public void MoveToNextLevel(int levelNumber)
    {
        // Built before the number changes: if this throws, CurrentLevelNumber keeps its value and
        // no save is scheduled.
        CurrentLevel = GetLevelByNumber(levelNumber);
        CurrentLevelNumber = levelNumber;
        ScheduleSave();
    }

    public void TryMoveToNextMiniGameOrLevel()
    {
        // With three game entries, building the level takes the first, two calls here take the
        // others, and the next call moves to the following level.
        if (CurrentLevel.Config.LevelGamesQueue.Count > 0)
        {
            TakeNextGame(CurrentLevel.Config);
            return;
        }

        MoveToNextLevel();
        signalBus.Fire<AllLevelGamesCompleted>();
    }

    /// <summary>
    /// Fetches the config anew for the same number, so play resumes from the level's first game.
    /// </summary>
    public void ReloadLevelQueue() => MoveToNextLevel(CurrentLevelNumber);

    /// <summary>
    /// More than a lookup: it also switches the current slot and replaces CurrentLevelGameInfo,
    /// whichever number is asked for.
    /// </summary>
    public Level GetLevelByNumber(int levelNumber)
    {
        var config = configProvider.GetConfigFor(configs.LevelsOrder.GetLevelOrder(levelNumber).LevelId);
        TakeNextGame(config);
        return levelGameProvider.CurrentLevelGame.LevelBuilder.BuildLevel(levelNumber, config);
    }

    /// <summary>
    /// Tutorial levels are not counted, and a missing main order gives 0.
    /// </summary>
    public int GetOverallLevelCount() => configs.LevelsOrder.MainLevelsOrder?.Count ?? 0;

    public override LevelSave Serialize() => new() { Level = CurrentLevelNumber };

    public override void Deserialize(LevelSave save, DateTime lastSaveTime)
    {
        // LevelsOrder rejects numbers below 1, so a saved 0 becomes 1.
        CurrentLevelNumber = Math.Max(1, save.Level);
        CurrentLevel = GetLevelByNumber(CurrentLevelNumber);
    }

    protected override LevelSave PrepareInitialSave() => new() { Level = 1 };

    private void TakeNextGame(LevelConfig config)
    {
        if (!config.LevelGamesQueue.TryDequeue(out var entry))
        {
            throw new InvalidOperationException($"The level {config.LevelId} has no {nameof(LevelConfig.LevelGames)}.");
        }

        levelGameProvider.ChangeCurrentGame(entry.gameID);
        CurrentLevelGameInfo = entry;
    }
}
