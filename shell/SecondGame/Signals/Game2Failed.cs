using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is lost and acknowledged.</summary>
public sealed class Game2Failed : ILevelFailed;
