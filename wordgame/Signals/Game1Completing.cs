using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is won.</summary>
public sealed class Game1Completing : ILevelCompleting;
