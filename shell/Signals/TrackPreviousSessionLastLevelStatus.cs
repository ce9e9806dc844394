namespace Velmora.Shell.Signals;

/// <summary>Asks for the outcome of the last run's last level to be reported.</summary>
public sealed class TrackPreviousSessionLastLevelStatus;
