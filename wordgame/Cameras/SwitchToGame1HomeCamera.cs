using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Switches the word game to its home camera.</summary>
public sealed class SwitchToGame1HomeCamera : SwitchToHomeCamera<Game1CamerasController>;
