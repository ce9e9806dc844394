using Kestrune.Engine.Tweens;

namespace Kestrune.Engine.Animation;

/// <summary>What an object is like at one moment of a clip. Each value moves between the keyframes that set it.</summary>
public sealed class Keyframe
{
    public float time;

    /// <summary>How the values arrive at this keyframe.</summary>
    public Ease ease = Ease.InOutQuad;

    /// <summary>A rectangle's anchored position; any other object's local x and y.</summary>
    public Vector2? position;

    public Vector2? scale;

    /// <summary>Degrees anticlockwise.</summary>
    public float? angle;

    /// <summary>Of the object's alpha group or, without one, of its graphic.</summary>
    public float? alpha;

    public bool? active;
}
