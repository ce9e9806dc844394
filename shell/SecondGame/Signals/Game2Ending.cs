using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is ending.</summary>
public sealed class Game2Ending : ILevelEnding;
