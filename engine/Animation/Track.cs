/*
 * Poses one object for a given moment of a clip. Position, scale, angle and alpha are sampled
 * separately, so a keyframe that leaves one out does not interrupt its movement, and a value that
 * no keyframe sets stays untouched. Nothing is remembered between calls, so time may jump back.
 */
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Engine.Animation;

/// <summary>The keyframes of one object in a clip, in the order of their times.</summary>
public sealed class Track
{
    public SceneObject target = null!;
    public List<Keyframe> keys = [];

    internal void Apply(float time)
    {
        if (Sample(time, static key => key.position) is { } position)
        {
            Place(position);
        }

        if (Sample(time, static key => key.scale) is { } scale)
        {
            target.LocalScale = new Vector3(scale, target.LocalScale.Z);
        }

        // A missing angle times a vector stays null, so one sampler serves single numbers too.
        if (Sample(time, static key => key.angle * Vector2.One) is { X: var angle })
        {
            target.LocalAngles = new Vector3(0, 0, angle);
        }

        if (Sample(time, static key => key.alpha * Vector2.One) is { X: var alpha })
        {
            Fade(alpha);
        }

        if (IsActiveAt(time) is { } active)
        {
            target.IsActive = active;
        }
    }

    /// <summary>
    /// Relies on keys being in time order. Before the first keyframe that sets the value, that
    /// keyframe's value holds; after the last, the last one's. With keys at 1 and 3, time 2 gives
    /// the ease (2 - 1) / (3 - 1) = 0.5.
    /// </summary>
    private Vector2? Sample(float time, Func<Keyframe, Vector2?> valueOf)
    {
        (float Time, Vector2 Value)? passed = null;
        foreach (var key in keys)
        {
            if (valueOf(key) is not { } value)
            {
                continue;
            }

            if (key.time > time)
            {
                return passed is var (since, from)
                    ? Vector2.Lerp(from, value, Easing.Evaluate(key.ease, (time - since) / (key.time - since)))
                    : value;
            }

            passed = (key.time, value);
        }

        return passed?.Value;
    }

    /// <summary>
    /// Switches at a keyframe without blending. Before the first one that sets it the result is
    /// null, and the object keeps its state.
    /// </summary>
    private bool? IsActiveAt(float time)
    {
        bool? active = null;
        foreach (var key in keys)
        {
            active = key.time <= time ? key.active ?? active : active;
        }

        return active;
    }

    private void Place(Vector2 position)
    {
        if (target is UiRect rect)
        {
            rect.AnchoredPosition = position;
        }
        else
        {
            target.LocalPosition = new Vector3(position, target.LocalPosition.Z);
        }
    }

    private void Fade(float alpha)
    {
        if (target.Find<AlphaGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
        else
        {
            target.Get<Graphic>().Alpha = alpha;
        }
    }
}
