namespace Velmora.Shell.Signals;

/// <summary>The player has acknowledged the completion: the next level follows.</summary>
public interface ILevelCompleted;
