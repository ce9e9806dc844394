namespace Kestrune.Core.Flow;

/// <summary>Begins the switch to the game scene and lets its chain go on meanwhile.</summary>
public sealed class StartGameSceneLoadingCommand : SwitchSceneCommand
{
    protected override string Scene => Scenes.Game;

    protected override bool BlockExecution => false;
}
