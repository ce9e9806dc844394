using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame.Windows;

/// <summary>The second game's screen after a level that was won.</summary>
public sealed class Game2LevelCompletedWindow : LevelCompletedWindow<Game2Completed>;
