namespace Velmora.Shell.Signals;

/// <summary>Leads from the home screen into the current level.</summary>
public sealed class LoadLevel;
