using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame.Windows;

/// <summary>The options of the slots' own revive windows.</summary>
public sealed class Game2ReviveWindowOptions : ReviveWindowOptions;
