using Kestrune.Core.Commands;
using Kestrune.Core.Utils;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Flow;

/// <summary>Replaces every scene but the loader and the splash with <see cref="Scene"/>, and makes that the active one.</summary>
public abstract class SwitchSceneCommand : LockableCommand
{
    private const float PollSeconds = 0.1f;

    [Inject]
    private readonly ICoroutineProvider coroutineProvider = null!;

    protected abstract string Scene { get; }

    /// <summary>Whether the chain waits for the scene.</summary>
    protected virtual bool BlockExecution => true;

    public override void Execute()
    {
        // Locked first: the routine's first step runs at once, and only a locked step can be failed.
        if (BlockExecution)
        {
            Lock();
        }

        coroutineProvider.StartCoroutine(Load());
    }

    private IEnumerator<Yield> Load()
    {
        var replaced = SceneDirector.LoadedScenes.Where(scene => scene.Name is not (Scenes.Loader or Scenes.Splash)).ToList();
        foreach (var scene in replaced)
        {
            yield return Yield.Until(SceneDirector.Unload(scene));
        }

        var loading = SceneDirector.Load(Scene);
        while (!loading.IsDone)
        {
            yield return Yield.Seconds(PollSeconds);
        }

        if (loading.Completion.Exception?.InnerException is { } error)
        {
            Fail(error);
            yield break;
        }

        SceneDirector.ActiveScene = SceneDirector.GetScene(Scene);
        Unlock();
    }
}
