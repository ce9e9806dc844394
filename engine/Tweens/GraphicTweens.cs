/*
 * Builds tweens through Tween.Property, with the target as owner and a pair of lambdas that read
 * and write the value. Owner and name together decide which older tween gives way, so the name
 * need not be that of the member written.
 */
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;

namespace Kestrune.Engine.Tweens;

/// <summary>Tweens of what is drawn. A graphic's fade and its change of colour count as one property.</summary>
public static class GraphicTweens
{
    public static ValueTween<float> FadeTo(this Graphic target, float alpha, float seconds) =>
        Tween.Property(target, nameof(target.Color), () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static ValueTween<float> FadeTo(this AlphaGroup target, float alpha, float seconds) =>
        Tween.Property(target, nameof(target.Alpha), () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static ValueTween<Color> ColorTo(this Graphic target, Color color, float seconds) =>
        Tween.Property(target, nameof(target.Color), () => target.Color, value => target.Color = value, color, seconds);

    /// <summary>
    /// Goes by the name of Fill but animates FillAmount; another tween of the amount replaces this
    /// one only under that same name.
    /// </summary>
    public static ValueTween<float> FillTo(this Image target, float amount, float seconds) =>
        Tween.Property(target, nameof(target.Fill), () => target.FillAmount, value => target.FillAmount = value, amount, seconds);
}
