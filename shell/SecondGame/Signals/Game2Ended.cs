using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is over.</summary>
public sealed class Game2Ended : ILevelEnded;
