namespace Kestrune.Interface.Faders;

/// <summary>The window comes in from below and leaves downward.</summary>
public sealed class BottomUpFader() : SlidingFader(Vector3.UnitY);
