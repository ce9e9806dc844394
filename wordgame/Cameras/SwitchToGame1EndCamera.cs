using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Switches the word game to its end camera.</summary>
public sealed class SwitchToGame1EndCamera : SwitchToEndCamera<Game1CamerasController>;
