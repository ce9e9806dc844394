namespace Velmora.Shell.Levels;

/// <summary>One configured level.</summary>
public sealed class LevelConfig
{
    public string LevelId { get; set; } = "";

    public List<LevelGameInfo> LevelGames { get; set; } = [];

    /// <summary>The game entries that are still to be played.</summary>
    public Queue<LevelGameInfo> LevelGamesQueue { get; private set; } = new();

    public bool IsTutorial { get; set; }

    public void PostLoadAction() => LevelGamesQueue = new Queue<LevelGameInfo>(LevelGames ?? []);
}
