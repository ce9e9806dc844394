namespace Velmora.Shell.Signals;

/// <summary>Asks for the player's activity to be counted afresh.</summary>
public sealed class RestartActivityTracker;
