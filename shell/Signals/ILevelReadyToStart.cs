namespace Velmora.Shell.Signals;

/// <summary>The level is built and its slot is about to start it.</summary>
public interface ILevelReadyToStart;
