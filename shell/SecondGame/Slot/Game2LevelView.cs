using Velmora.Shell.Areas;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>The level scene of the second game.</summary>
public sealed class Game2LevelView : LevelView;
