using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Tweens;

/// <summary>Setting a tween up, awaiting it, and reaching all tweens of one owner.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays it so many times, or <see cref="Tween.Forever"/>. Back and forth, each way counts as one.</summary>
    public static T Looped<T>(this T tween, int loops, LoopStyle style = LoopStyle.Restart)
        where T : Tween
    {
        tween.Loops = loops < 0 ? Tween.Forever : Math.Max(1, loops);
        tween.LoopStyle = style;
        return tween;
    }

    /// <summary>Lets it run whatever the time scale.</summary>
    public static T InRealTime<T>(this T tween)
        where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Calls back when the delay is over, before the start value is read.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Awaits the tween's end, however it comes. The code after it never runs once the owner has ended.</summary>
    public static TaskWait WaitFor(this ILifetime owner, Tween tween) => owner.WaitFor(tween.Completion);

    public static bool IsTweening(this ILifetime owner) => TweenPlayer.Current.Of(owner).Count > 0;

    public static void KillTweens(this ILifetime owner) => TweenPlayer.Current.Of(owner).ForEach(tween => tween.Kill());

    public static void CompleteTweens(this ILifetime owner) => TweenPlayer.Current.Of(owner).ForEach(tween => tween.Complete());
}
