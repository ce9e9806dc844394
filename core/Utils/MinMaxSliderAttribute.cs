namespace Kestrune.Core.Utils;

/// <summary>Tells an editing tool to show a range as a slider with two handles. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    public float Min => min;

    public float Max => max;
}
