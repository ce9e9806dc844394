using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is won and acknowledged.</summary>
public sealed class Game1Completed : ILevelCompleted;
