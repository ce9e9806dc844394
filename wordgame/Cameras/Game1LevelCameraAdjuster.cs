using Game.Words.Signals;
using Velmora.Shell.Themes;

namespace Game.Words.Cameras;

/// <summary>Sets up the cameras for each level of the word game.</summary>
public sealed class Game1LevelCameraAdjuster : LevelCameraAdjuster<Game1CamerasController, Game1ReadyToStart, Game1Completed>;
