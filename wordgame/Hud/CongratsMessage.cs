/*
 * Pops the banner up from nothing, holds it, fades it out and then switches its own scene object
 * off. That object's active state doubles as the busy flag: IsShowing reads it, and the game
 * window picks a message that is not showing before it calls Play.
 */
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Hud;

/// <summary>A word of praise that pops up in a shower of stars and fades away.</summary>
public sealed class CongratsMessage : Component
{
    [Authored]
    private Particles particleSystem = null!;

    /// <summary>The banner with its word.</summary>
    [Authored]
    private AlphaGroup image = null!;

    [Authored]
    private AnimationProps congratsAppearAnimation = null!;

    [Authored]
    private AnimationProps congratsDisappearAnimation = null!;

    [Authored]
    private float congratsRemainTime = 0.5f;

    public bool IsShowing => SceneObject.IsActive;

    public void Play()
    {
        SceneObject.IsActive = true;
        // The last run left the banner faded to 0, so without this a second Play would scale up
        // something invisible.
        image.Alpha = 1;
        particleSystem.Stop();
        particleSystem.Clear();
        Tween.Sequence(this)
            .Then(SceneObject.ScaleTo(1, congratsAppearAnimation.duration).From(Vector3.Zero).Eased(congratsAppearAnimation.ease))
            .Pause(congratsRemainTime)
            .Call(particleSystem.Stop)
            .Then(image.FadeTo(0, congratsDisappearAnimation.duration).Eased(congratsDisappearAnimation.ease))
            .OnComplete(() => SceneObject.IsActive = false);
        StartParticles().Forget();
    }

    private async Task StartParticles()
    {
        // Puts the start one frame after the stop and clear in Play.
        await this.WaitFrame();
        particleSystem.Play();
    }
}
