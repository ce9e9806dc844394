using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game has started.</summary>
public sealed class Game2Started : ILevelStarted;
