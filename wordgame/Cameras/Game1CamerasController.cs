using Velmora.Shell.Cameras;

namespace Game.Words.Cameras;

/// <summary>The virtual cameras of the word game.</summary>
public sealed class Game1CamerasController : GameCamerasController<Game1CamerasController>
{
    public override string SettingsPath { get; set; } = "Game1";
}
