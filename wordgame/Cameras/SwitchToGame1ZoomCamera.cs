using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Switches the word game to its zoom camera.</summary>
public sealed class SwitchToGame1ZoomCamera : SwitchToZoomCamera<Game1CamerasController>;
