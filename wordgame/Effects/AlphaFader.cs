using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Effects;

/// <summary>Fades the alpha group on its object in or out, by itself after a delay or when it is told to.</summary>
public sealed class AlphaFader : Component
{
    [Authored]
    private float duration = 1;

    [Authored]
    private Ease ease = Ease.OutQuad;

    /// <summary>Negative for a fader that waits to be told.</summary>
    [Authored]
    private float delayBeforeStart;

    /// <summary>Whether it starts transparent, with the group's authored alpha as its goal.</summary>
    [Authored]
    private bool fadeIn;

    [Authored]
    private AlphaGroup? canvasGroup;

    private Tween? fade;
    private float targetAlpha;

    private AlphaGroup Group => canvasGroup ??= SceneObject.Get<AlphaGroup>();

    public Tween FadeIn() => FadeTo(targetAlpha);

    public Tween FadeOut() => FadeTo(0);

    protected override void OnWake()
    {
        if (fadeIn)
        {
            (targetAlpha, Group.Alpha) = (Group.Alpha, 0);
        }
    }

    protected override void OnStart()
    {
        if (delayBeforeStart >= 0)
        {
            FadeAfterDelay().Forget();
        }
    }

    private async Task FadeAfterDelay()
    {
        await this.WaitSeconds(delayBeforeStart);
        FadeTo(fadeIn ? targetAlpha : 0);
    }

    private Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = Group.FadeTo(alpha, duration).Eased(ease);
    }
}
