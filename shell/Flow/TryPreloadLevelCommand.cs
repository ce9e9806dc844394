using Kestrune.Core.Commands;
using Velmora.Shell.Areas;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>Starts loading the current game entry's scene, if the level has further entries.</summary>
public sealed class TryPreloadLevelCommand(ILevelProvider levelProvider, ILevelParentProvider parentProvider) : InstantCommand
{
    protected override void Run()
    {
        if (levelProvider.CurrentLevel.Config.LevelGamesQueue.Count > 0)
        {
            _ = parentProvider.LevelParent.PreloadLevel(levelProvider.CurrentLevelGameInfo.sceneId);
        }
    }
}
