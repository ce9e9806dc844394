using Velmora.Shell.Levels;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>Builds the levels of the second game.</summary>
public sealed class Game2PrefabBuilder : PrefabLevelBuilder;
