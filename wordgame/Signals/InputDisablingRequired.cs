namespace Game.Words.Signals;

/// <summary>Blocks have started to move.</summary>
public sealed class InputDisablingRequired;
