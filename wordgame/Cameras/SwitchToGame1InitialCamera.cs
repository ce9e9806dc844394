using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>Switches the word game to its initial camera.</summary>
public sealed class SwitchToGame1InitialCamera : SwitchToInitialCamera<Game1CamerasController>;
