using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Levels;

/// <summary>A level number with its own copy of a configuration, whose queue is used up as the level is played.</summary>
public sealed record Level(int LevelNumber, LevelConfig Config, Template<Area>? AreaPrefab = null);
