using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Tweens;

/// <summary>
/// An animation over time. It plays from the moment it is made, and ends without callbacks when its owner does.
/// However it ends, whoever awaits it is released.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends by itself.</summary>
    public const int Forever = -1;

    private TaskCompletionSource? completion;
    private double elapsed;
    private bool hasBegun;
    private bool isAtEnd;
    private bool hasEnded;
    private int loop;

    private protected Tween(ILifetime owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        TweenPlayer.Current.Add(this);
    }

    public bool IsActive => !hasEnded && Owner.IsAlive;

    /// <summary>Done when the tween has completed, been killed or been replaced. Await it through <c>WaitFor</c>.</summary>
    public Task Completion => hasEnded ? Task.CompletedTask : (completion ??= new TaskCompletionSource()).Task;

    internal ILifetime Owner { get; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopStyle LoopStyle { get; set; }

    internal bool UsesRealTime { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>The sequence that plays this tween in the player's place.</summary>
    internal Sequence? Parent { get; set; }

    internal bool HasBegun => hasBegun;

    internal bool HasEnded => hasEnded;

    internal double TotalSeconds => Loops == Forever ? double.PositiveInfinity : Delay + (LoopSeconds * Loops);

    private protected abstract double LoopSeconds { get; }

    /// <summary>A number that goes from one value to another and is handed to the callback every frame.</summary>
    public static ValueTween<float> Value(ILifetime owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, null, () => from, apply, to, seconds);

    /// <summary>Animates a property. The name is what makes a later tween of the same owner replace this one.</summary>
    public static ValueTween<T> Property<T>(ILifetime owner, string name, Func<T> read, Action<T> write, T to, float seconds)
        where T : struct => new(owner, name, read, write, to, seconds);

    public static Sequence Sequence(ILifetime owner) => new(owner);

    public static Tween DelayedCall(ILifetime owner, float seconds, Action call) =>
        Sequence(owner).Pause(seconds).OnComplete(call);

    /// <summary>Jumps to the end and runs the callbacks. An endless tween goes back to its start.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            End();
        }
        else if (Loops == Forever)
        {
            Rewind();
            End();
        }
        else
        {
            Play(TotalSeconds);
        }
    }

    /// <summary>Stops where it is, without callbacks.</summary>
    public void Kill() => End();

    /// <summary>Puts back the start values and plays from the beginning.</summary>
    public void Rewind()
    {
        elapsed = 0;
        Seek(0);
    }

    internal void Advance(float seconds) => Play(elapsed + seconds);

    /// <summary>Shows the state at a time since the tween was made, with the callbacks on the way there.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || (!hasBegun && time < Delay))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var wasAtEnd = isAtEnd;
        isAtEnd = time >= TotalSeconds;
        var loopsDone = isAtEnd ? Loops : LoopSeconds > 0 ? Math.Max(0, time - Delay) / LoopSeconds : 0;
        var targetLoop = isAtEnd ? Loops - 1 : (int)loopsDone;

        // A sequence has to pass through the end of each loop, or it would skip what stands there.
        for (; loop < targetLoop && IsActive; loop++)
        {
            Show(loop, 1);
            Show(loop + 1, 0);
        }

        loop = targetLoop;
        Show(loop, (float)(loopsDone - loop));
        if (isAtEnd && !wasAtEnd && Parent is not null && IsActive)
        {
            Completed?.Invoke();
        }
    }

    /// <summary>Stops animating one property of one owner, because a later tween has taken it over.</summary>
    internal abstract void Surrender(ILifetime owner, string property);

    internal virtual void End()
    {
        hasEnded = true;
        completion?.TrySetResult();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private void Play(double time)
    {
        elapsed = time;
        try
        {
            Seek(time);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            End();
        }

        if (!isAtEnd || !IsActive)
        {
            return;
        }

        // Over before its callbacks run, so that they may complete or kill it again without harm.
        hasEnded = true;
        if (Completed is not null)
        {
            Log.Guard(Completed);
        }

        End();
    }

    private void Show(int loopIndex, float share)
    {
        if (IsActive)
        {
            var backwards = LoopStyle == LoopStyle.BackAndForth && loopIndex % 2 == 1;
            Apply(Easing.Evaluate(Ease, backwards ? 1 - share : share));
        }
    }
}
