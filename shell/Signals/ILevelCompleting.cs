namespace Velmora.Shell.Signals;

/// <summary>The level is won and its completion sequence runs.</summary>
public interface ILevelCompleting;
