using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Switches the second game to its game camera.</summary>
public sealed class SwitchToGame2GameCamera : SwitchToGameCamera<Game2CamerasController>;
