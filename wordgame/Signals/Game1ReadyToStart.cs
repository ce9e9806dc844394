using Velmora.Shell.Signals;

namespace Game.Words.Signals;

/// <summary>A level of the word game is about to start.</summary>
public sealed class Game1ReadyToStart : ILevelReadyToStart;
