using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Shakes the camera of the second game.</summary>
public sealed class ShakeGame2CameraCommand : ShakeCameraCommand<Game2CamerasController>;
