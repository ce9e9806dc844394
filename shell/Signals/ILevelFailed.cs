namespace Velmora.Shell.Signals;

/// <summary>The player has acknowledged the failure: the level starts again.</summary>
public interface ILevelFailed;
