/*
 * Turns a tween's linear progress into the eased progress that Tween.Show hands to Apply. Evaluate
 * answers for both ends itself, because a curve need not hit them: Expo gives 2^-10 at 0, not 0.
 * Every curve is written as it eases in, and Out and InOut mirror it for the rest.
 */
namespace Kestrune.Engine.Tweens;

/// <summary>The easing curves. Each family is one curve that eases in; the other two are made of it.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress: exactly 0 at 0 and 1 at 1, and in between possibly beyond either.</summary>
    public static float Evaluate(Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        },
    };

    /// <summary>
    /// The curve turned half round: Quad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// The curve at half size, then its mirror image: Quad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - (curve(2 - (2 * t)) / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(Quad(t));

    private static float Quint(float t) => Quart(t) * t;

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    /// <summary>
    /// Negative until t passes 1.70158 / 2.70158, about 0.63, and lowest at about -0.1, so the
    /// value first backs away from its target.
    /// </summary>
    private static float Back(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    private static float Elastic(float t) => Expo(t) * float.CosPi((1 - t) * 20 / 3);

    // Four parabolas, each half as wide as the next.
    private static float Bounce(float t)
    {
        var x = (1 - t) * 2.75f;
        // Each height is the square of the distance from centre to edge, so neighbours meet at 0:
        // at x = 1, both 1 - 1² and 0.25 - 0.5² are 0.
        var (centre, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return height - Quad(x - centre);
    }
}
