namespace Kestrune.Core.Animation;

/// <summary>An animation's timing and the value that it goes to.</summary>
public sealed class AnimationProps<T> : AnimationProps
    where T : struct
{
    public T targetValue;
}
