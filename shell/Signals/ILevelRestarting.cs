namespace Velmora.Shell.Signals;

/// <summary>The level is given up for the home screen.</summary>
public interface ILevelRestarting;
