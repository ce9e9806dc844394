using Kestrune.Core.Animation;
using Kestrune.Core.Utils;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Faders;

/// <summary>The window pops up as it fades in, and shrinks a little as it fades out.</summary>
public sealed class BumpCrossFader : UiFader
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.15f;
    private const float FadedOutScale = 0.9f;

    [Authored]
    [Within(0.1, 1)]
    private float scale = 0.8f;

    [Authored]
    [Within(0.1, 1)]
    private float time = 0.2f;

    private Vector3? restingScale;

    private AlphaGroup Group => field ??= SceneObject.AddOrGetComponent<AlphaGroup>();

    public override void FadeIn(Action? onFinished)
    {
        // Remembered, since a window that was hidden has been left shrunk.
        restingScale ??= SceneObject.LocalScale;
        SceneObject.ScaleTo(restingScale.Value, time).From(new Vector3(scale)).Eased(Ease.OutBack).OnComplete(onFinished);
        Group.FadeIn(FadeInSeconds);
    }

    public override void FadeOut(Action? onFinished)
    {
        if (!IsAlive)
        {
            return;
        }

        SceneObject.ScaleTo(FadedOutScale, FadeOutSeconds);
        Group.FadeOut(FadeOutSeconds).OnComplete(onFinished);
    }
}
