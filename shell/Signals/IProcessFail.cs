namespace Velmora.Shell.Signals;

/// <summary>A failure from which the player may be revived.</summary>
public interface IProcessFail;
