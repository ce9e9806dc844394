namespace Velmora.Shell.Signals;

/// <summary>The level is over.</summary>
public interface ILevelEnded;
