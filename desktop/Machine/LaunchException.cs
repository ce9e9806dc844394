namespace Game.Desktop.Machine;

/// <summary>A plain reason why the game does not start, told to the player in one line.</summary>
public sealed class LaunchException(string reason) : Exception(reason);
