namespace Game.Words.Signals;

/// <summary>The stock of hints is to be shown anew.</summary>
public sealed class HintsAmountChanged;
