namespace Kestrune.Engine.Content;

/// <summary>The range, ends included, in which an authored number must lie.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min => min;

    public double Max => max;
}
