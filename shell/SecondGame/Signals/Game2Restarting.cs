using Velmora.Shell.Signals;

namespace Velmora.Shell.SecondGame.Signals;

/// <summary>A level of the second game is given up for the home screen.</summary>
public sealed class Game2Restarting : ILevelRestarting;
