namespace Velmora.Shell.Levels;

/// <summary>The level that the player is on, and the way to the next.</summary>
public interface ILevelProvider
{
    int CurrentLevelNumber { get; }

    Level CurrentLevel { get; }

    /// <summary>The game entry being played.</summary>
    LevelGameInfo CurrentLevelGameInfo { get; }

    void MoveToNextLevel();

    void MoveToNextLevel(int levelNumber);

    /// <summary>Moves to the level's next game entry or, after its last, to the next level.</summary>
    void TryMoveToNextMiniGameOrLevel();

    /// <summary>Starts the current level again from its first game entry.</summary>
    void ReloadLevelQueue();

    /// <summary>Builds a level. Not a pure query: its first game entry and that entry's slot become current.</summary>
    Level GetLevelByNumber(int levelNumber);

    /// <summary>The number of main levels.</summary>
    int GetOverallLevelCount();
}
