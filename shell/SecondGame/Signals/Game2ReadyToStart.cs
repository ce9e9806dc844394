using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is about to start.</summary>
public sealed class Game2ReadyToStart : ILevelReadyToStart;
