using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is lost.</summary>
public sealed class Game2Failing : ILevelFailing;
