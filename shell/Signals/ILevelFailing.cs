namespace Velmora.Shell.Signals;

/// <summary>The level is lost and its failure sequence runs.</summary>
public interface ILevelFailing;
