using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Effects;

/// <summary>The swelling with which the round buttons draw the eye.</summary>
public static class PulseExtensions
{
    /// <summary>Swells an object while a mask lights it up, and back. Each way counts as a loop.</summary>
    public static Tween Pulse(
        this SceneObject target, Vector3 scale, Image mask, float brightness, float seconds, Ease ease, int loops) =>
        Tween.Sequence(target)
            .Then(target.Swell(scale, seconds).Eased(Ease.Linear))
            .Join(mask.FadeTo(brightness, seconds).From(0).Eased(Ease.Linear))
            .Eased(ease)
            .Looped(loops, LoopStyle.BackAndForth);

    /// <summary>Always from the natural size: a pulse that cuts into another would come back to a swollen one.</summary>
    public static Tween Swell(this SceneObject target, Vector3 scale, float seconds) =>
        target.ScaleTo(scale, seconds).From(Vector3.One);
}
