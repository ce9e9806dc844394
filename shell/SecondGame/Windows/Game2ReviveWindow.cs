using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame.Windows;

/// <summary>The second game's offer of a revive.</summary>
public sealed class Game2ReviveWindow : ReviveWindow<Game2ReviveWindowOptions>;
