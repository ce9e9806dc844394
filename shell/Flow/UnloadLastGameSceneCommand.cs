using Kestrune.Core.Commands;
using Kestrune.Engine.Diagnostics;
using Velmora.Shell.Areas;

namespace Velmora.Shell.Flow;

/// <summary>Unloads the level scene that a newer one has replaced.</summary>
public sealed class UnloadLastGameSceneCommand(ILevelParentProvider parentProvider) : Command
{
    public override Task Execute()
    {
        Log.Info("<color=green>Unloading level</color>");
        return parentProvider.LevelParent.UnloadLastGameScene();
    }
}
