using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is ending.</summary>
public sealed class Game1Ending : ILevelEnding;
