using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game has started.</summary>
public sealed class Game1Started : ILevelStarted;
