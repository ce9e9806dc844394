using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>Switches the second game to its initial camera.</summary>
public sealed class SwitchToGame2InitialCamera : SwitchToInitialCamera<Game2CamerasController>;
