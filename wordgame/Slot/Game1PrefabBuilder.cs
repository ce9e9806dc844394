using Velmora.Shell.Levels;

namespace Game.Words.Slot;

/// <summary>Builds the levels of the word game.</summary>
public sealed class Game1PrefabBuilder : PrefabLevelBuilder;
