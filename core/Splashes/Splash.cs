using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Splashes;

/// <summary>Forwards to the first splash view of the loaded scenes.</summary>
public sealed class Splash : ISplash
{
    private SplashView? view;

    private SplashView SplashView => view ?? throw new InvalidOperationException("No splash view has been found.");

    public void Init()
    {
        view = SceneDirector.Find<SplashView>();
        SplashView.Init();
    }

    public void Show(Action? onComplete = null, float duration = 0) => SplashView.Show(onComplete ?? DoNothing, duration);

    public void Remove(Action? onComplete = null, float duration = 0) => SplashView.Remove(onComplete ?? DoNothing, duration);

    private static void DoNothing()
    {
    }
}
