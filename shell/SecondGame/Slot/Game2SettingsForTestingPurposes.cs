using Kestrune.Engine.Content;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>A place for values that are tried out while the second game is built.</summary>
public sealed class Game2SettingsForTestingPurposes : SettingsAsset;
