namespace Kestrune.Core.Animation;

/// <summary>The timing of one swing of a shake, and how the swings die down.</summary>
public sealed class AnimationPendulumProps : AnimationProps
{
    public int count;

    /// <summary>The share of a swing that is left in the next.</summary>
    public float dampingCoef;

    public float amplitude;
}
