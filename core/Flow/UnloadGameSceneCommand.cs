using Kestrune.Core.Commands;
using Kestrune.Core.Utils;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Flow;

/// <summary>Unloads the game scene and holds its chain until that is gone.</summary>
public sealed class UnloadGameSceneCommand(ICoroutineProvider coroutineProvider) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        coroutineProvider.StartCoroutine(Unload(SceneDirector.GetScene(Scenes.Game)));
    }

    private IEnumerator<Yield> Unload(Scene scene)
    {
        yield return Yield.Until(SceneDirector.Unload(scene));
        Unlock();
    }
}
