namespace Velmora.Shell.Signals;

/// <summary>The last of a level's game entries is done.</summary>
public sealed class AllLevelGamesCompleted;
