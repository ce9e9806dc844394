/*
 * Turns each public call into a clip name for one shared clip player.
 */
using Kestrune.Engine.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Words.Windows.Effects;

/// <summary>Plays the gift box's clips.</summary>
public sealed class GiftBoxAnimator : Component
{
    [Authored]
    private ClipPlayer giftBoxOpenAnimation = null!;

    public void PlayOpenAnimation() => Play("BoxOpening");

    public void PlayTouchedAnimation() => Play("BoxTouched");

    public void PlayJellyBoxAnimation() => Play("JellyBox");

    public void PlayFloatingTopAnimation() => Play("FloatingTop");

    private void Play(string clip)
    {
        // Switched on before the clip starts, so that a box whose object is inactive appears with
        // its first clip.
        giftBoxOpenAnimation.SceneObject.IsActive = true;
        giftBoxOpenAnimation.Play(clip);
    }
}
