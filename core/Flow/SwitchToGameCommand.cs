namespace Kestrune.Core.Flow;

/// <summary>Switches to the game scene and holds its chain until that is active.</summary>
public sealed class SwitchToGameCommand : SwitchSceneCommand
{
    protected override string Scene => Scenes.Game;
}
