using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Switches the second game to its home camera.</summary>
public sealed class SwitchToGame2HomeCamera : SwitchToHomeCamera<Game2CamerasController>;
