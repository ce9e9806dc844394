namespace Kestrune.Engine.Timing;

/// <summary>
/// A point at which work done ahead in steps may wait for a later frame: such work is an iterator that yields one after
/// each small step.
/// </summary>
public readonly record struct Pause;
