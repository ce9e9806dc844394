using Velmora.Shell.Cameras;

namespace Velmora.Shell.SecondGame.Cameras;

/// <summary>The virtual cameras of the second game.</summary>
public sealed class Game2CamerasController : GameCamerasController<Game2CamerasController>
{
    public override string SettingsPath { get; set; } = "Game2";
}
