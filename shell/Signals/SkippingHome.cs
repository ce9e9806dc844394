namespace Velmora.Shell.Signals;

/// <summary>Goes into the game without the home screen.</summary>
public sealed class SkippingHome;
