using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>A place for switches that are needed while something is being tried out.</summary>
public sealed class Game1SettingsForTestingPurposes : SettingsAsset;
