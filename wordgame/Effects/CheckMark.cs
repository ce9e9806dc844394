/*
 * Draws a tick by filling the circle image and then the mark inside it, while Disable empties both
 * at once.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Effects;

/// <summary>A tick in a circle that draws itself.</summary>
public sealed class CheckMark : Component
{
    [Authored]
    private Image circleImage = null!;

    [Authored]
    private Image checkMarkImage = null!;

    [Authored]
    private float circleDuration;

    [Authored]
    private Ease circleEase;

    [Authored]
    private float checkMarkDuration;

    [Authored]
    private Ease checkMarkEase;

    public void Disable() => circleImage.FillAmount = checkMarkImage.FillAmount = 0;

    /// <summary>
    /// The mark waits for the whole circle, so the drawing lasts circleDuration plus
    /// checkMarkDuration. From(0) makes each fill start empty, even after an earlier run left it
    /// full.
    /// </summary>
    public Sequence Enable() => Tween.Sequence(this)
        .Then(circleImage.FillTo(1, circleDuration).From(0).Eased(circleEase))
        .Then(checkMarkImage.FillTo(1, checkMarkDuration).From(0).Eased(checkMarkEase));
}
