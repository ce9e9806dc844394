using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame.Windows;

/// <summary>What lies over a level of the second game.</summary>
public sealed class Game2GameWindow : GameWindow<Game2Restarting>;
