using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Faders;

/// <summary>The window comes and goes behind the scene's clouds, or at once in a scene that has none.</summary>
public sealed class CloudsFader : UiFader
{
    /// <summary>Seconds of real time until the clouds cover the screen.</summary>
    [Authored]
    [Within(0.3, 3)]
    private float duration = 1;

    private CloudsTransition? clouds;

    public override void FadeIn(Action? onFinished)
    {
        SceneObject.IsActive = clouds is not { IsAlive: true };
        BehindClouds(() =>
        {
            SceneObject.IsActive = true;
            onFinished?.Invoke();
        });
    }

    public override void FadeOut(Action? onFinished) => BehindClouds(onFinished);

    protected override void OnWake() => clouds = SceneDirector.Find<CloudsTransition>();

    private void BehindClouds(Action? change)
    {
        if (clouds is not { IsAlive: true })
        {
            change?.Invoke();
            return;
        }

        // The wait belongs to the clouds, so that they part even if the window is gone by then.
        clouds.Show();
        Tween.DelayedCall(clouds, duration, () =>
        {
            if (IsAlive)
            {
                change?.Invoke();
            }

            clouds.Hide();
        }).InRealTime();
    }
}
