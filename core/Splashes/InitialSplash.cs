using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Splashes;

/// <summary>
/// Lets the first scene show for a frame, then hands over to the loader. The loader's container makes its bindings on
/// another thread before the loader wakes, so that this scene's frames go on meanwhile.
/// </summary>
public sealed class InitialSplash : Component
{
    private const string LoaderAddress = "Scenes/" + Scenes.Loader;

    protected override void OnStart() => StartRoutine(HandOver());

    private static IEnumerator<Yield> HandOver()
    {
        // Built in the next frame, asleep: the loader is not there before this scene has been shown.
        var loading = SceneDirector.Preload(LoaderAddress);
        yield return Yield.NextFrame;
        while (!loading.IsDone)
        {
            yield return Yield.NextFrame;
        }

        var installing = loading.Roots.SelectMany(root => root.FindAllInChildren<SceneContext>(includeInactive: true))
            .FirstOrDefault()?.InstallAhead(loading.Roots);
        while (installing is { IsCompleted: false })
        {
            yield return Yield.NextFrame;
        }

        var activation = loading.Activate();
        while (!activation.IsDone)
        {
            yield return Yield.NextFrame;
        }

        StartupFailure.Guard(activation.Completion.GetAwaiter().GetResult);
        SceneDirector.Unload(SceneDirector.GetScene(Scenes.Splash));
    }
}
