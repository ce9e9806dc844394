using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Shakes the camera of the word game.</summary>
public sealed class ShakeGame1CameraCommand : ShakeCameraCommand<Game1CamerasController>;
