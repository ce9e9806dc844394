using Kestrune.Core.Commands;
using Velmora.Shell.Areas;

namespace Velmora.Shell.Flow;

/// <summary>Starts loading the scene in which the levels are played.</summary>
public sealed class PreloadLevelCommand(ILevelParentProvider parentProvider) : InstantCommand
{
    private const string SceneId = "Level_Game1_49";

    // Not awaited: whoever sets the level waits for the load, and hears of its failure.
    protected override void Run() => _ = parentProvider.LevelParent.PreloadLevel(SceneId);
}
