namespace Kestrune.Interface.Faders;

/// <summary>The window comes in from the left and leaves to the left.</summary>
public sealed class RightLeftFader() : SlidingFader(Vector3.UnitX);
