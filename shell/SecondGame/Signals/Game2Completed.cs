using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is won and acknowledged.</summary>
public sealed class Game2Completed : ILevelCompleted;
