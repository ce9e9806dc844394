namespace Velmora.Shell.Slots;

/// <summary>The game slots, and which of them is current. Read the current one at the moment of use; never keep it.</summary>
public sealed class LevelGameProvider
{
    // Filled after the slots are made, since they need this registry themselves.
    private List<LevelGame> levelGames = [];
    private LevelGame? current;

    public LevelGame CurrentLevelGame => current ?? throw new InvalidOperationException("No level has been chosen.");

    public bool IsCurrent(LevelGame levelGame) => current == levelGame;

    public void AddLevelGames(List<LevelGame> games) => levelGames = games;

    public void ChangeCurrentGame(string gameId) =>
        current = levelGames.Find(game => game.Id == gameId)
            ?? throw new InvalidOperationException($"There is no game slot \"{gameId}\".");
}
