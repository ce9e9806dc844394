using Velmora.Shell.SecondGame.Windows;
using Velmora.Shell.Windows;

namespace Game.Words.Windows.Failed;

/// <summary>The word game's offer of a revive.</summary>
public sealed class Game1ReviveWindow : ReviveWindow<Game2ReviveWindowOptions>;
