using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Themes;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Sets up the cameras for each level of the second game.</summary>
public sealed class Game2LevelCameraAdjuster : LevelCameraAdjuster<Game2CamerasController, Game2ReadyToStart, Game2Completed>;
