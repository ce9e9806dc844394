namespace Velmora.Shell.Signals;

/// <summary>Sends the current slot to its home screen.</summary>
public sealed class SwitchingToHome;
