using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is lost and acknowledged.</summary>
public sealed class Game1Failed : ILevelFailed;
