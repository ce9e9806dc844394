using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is lost.</summary>
public sealed class Game1Failing : ILevelFailing;
