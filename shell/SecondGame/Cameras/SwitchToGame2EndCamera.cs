using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Switches the second game to its end camera.</summary>
public sealed class SwitchToGame2EndCamera : SwitchToEndCamera<Game2CamerasController>;
