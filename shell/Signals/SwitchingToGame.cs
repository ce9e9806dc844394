namespace Velmora.Shell.Signals;

/// <summary>The home screen is being skipped.</summary>
public sealed class SwitchingToGame;
