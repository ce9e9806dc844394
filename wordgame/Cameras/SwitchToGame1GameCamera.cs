using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Switches the word game to its game camera.</summary>
public sealed class SwitchToGame1GameCamera : SwitchToGameCamera<Game1CamerasController>;
