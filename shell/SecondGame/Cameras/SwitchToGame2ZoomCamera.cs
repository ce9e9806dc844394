using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Switches the second game to its zoom camera.</summary>
public sealed class SwitchToGame2ZoomCamera : SwitchToZoomCamera<Game2CamerasController>;
