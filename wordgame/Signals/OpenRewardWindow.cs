namespace Game.Words.Signals;

/// <summary>The gift of a completed level has opened.</summary>
public sealed class OpenRewardWindow;
