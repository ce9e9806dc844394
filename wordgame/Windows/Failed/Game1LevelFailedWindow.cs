using Game.Words.Signals;
using Velmora.Shell.Windows;

namespace Game.Words.Windows.Failed;

/// <summary>Offers a lost level again. No rule of the word game loses one: only the debug tools lead here.</summary>
public sealed class Game1LevelFailedWindow : LevelFailedWindow<Game1Failed>;
