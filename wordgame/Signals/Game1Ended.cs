using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is over.</summary>
public sealed class Game1Ended : ILevelEnded;
