using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is won.</summary>
public sealed class Game2Completing : ILevelCompleting;
