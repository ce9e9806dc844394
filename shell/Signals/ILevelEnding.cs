namespace Velmora.Shell.Signals;

/// <summary>Follows completing, failing and restarting.</summary>
public interface ILevelEnding;
