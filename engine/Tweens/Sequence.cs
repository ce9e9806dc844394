using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. An ease or loops set on it act on the whole line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> parts = [];
    private double length;
    private double lastStart;
    private double shown;

    internal Sequence(ILifetime owner)
        : base(owner, Ease.Linear)
    {
    }

    private protected override double LoopSeconds => length;

    /// <summary>Plays a tween after all that is there. Its delay and loops must be set by now.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays a tween beside the last one added.</summary>
    public Sequence Join(Tween tween)
    {
        if (tween.Loops == Forever)
        {
            throw new ArgumentException("A sequence cannot hold an endless tween: loop the sequence.", nameof(tween));
        }

        tween.Parent = this;
        parts.Add((lastStart, tween));
        length = Math.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        length += Math.Max(0, seconds);
        lastStart = length;
        return this;
    }

    public Sequence Call(Action call) => Then(new Sequence(Owner).OnComplete(call));

    internal override void Surrender(ILifetime owner, string property)
    {
        var playing = false;
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].Tween.Surrender(owner, property);
            playing |= parts[i].Tween.IsActive;
        }

        if (parts.Count > 0 && !playing)
        {
            End();
        }
    }

    internal override void End()
    {
        base.End();
        parts.ForEach(static part => part.Tween.End());
    }

    private protected override void Apply(float progress)
    {
        var (from, to) = (shown, Math.Clamp(progress, 0, 1) * length);
        shown = to;

        // Going back, later parts are undone first, so that the earliest start value is the one that stays.
        for (var step = 0; step < parts.Count && IsActive; step++)
        {
            var (start, tween) = parts[to >= from ? step : parts.Count - 1 - step];
            var end = start + tween.TotalSeconds;
            if (start <= Math.Max(from, to) && end >= Math.Min(from, to) && (to >= from || tween.HasBegun))
            {
                tween.Seek(to >= end ? tween.TotalSeconds : to - start);
            }
        }
    }
}
