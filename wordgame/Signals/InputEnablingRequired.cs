namespace Game.Words.Signals;

/// <summary>A batch of block moves has finished.</summary>
public sealed class InputEnablingRequired;
