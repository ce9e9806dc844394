using Kestrune.Engine.Tweens;

namespace Kestrune.Core.Animation;

/// <summary>The authored timing of a view's animation.</summary>
public class AnimationProps
{
    /// <summary>In seconds.</summary>
    public float duration;

    public Ease ease;
}
