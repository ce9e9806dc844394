using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Splashes;

/// <summary>Lets the first scene show for a frame, then hands over to the loader.</summary>
public sealed class InitialSplash : Component
{
    protected override void OnStart() => StartRoutine(HandOver());

    private static IEnumerator<Yield> HandOver()
    {
        yield return Yield.NextFrame;
        var loading = SceneDirector.Load(Scenes.Loader);
        while (!loading.IsDone)
        {
            yield return Yield.NextFrame;
        }

        StartupFailure.Guard(loading.Completion.GetAwaiter().GetResult);
        SceneDirector.Unload(SceneDirector.GetScene(Scenes.Splash));
    }
}
