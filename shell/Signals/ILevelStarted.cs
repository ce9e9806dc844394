namespace Velmora.Shell.Signals;

/// <summary>Play begins.</summary>
public interface ILevelStarted;
