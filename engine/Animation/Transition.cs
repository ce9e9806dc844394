namespace Kestrune.Engine.Animation;

/// <summary>Which clip an animator plays when a parameter takes a value. A trigger counts as true.</summary>
public sealed class Transition
{
    public string parameter = null!;
    public bool value = true;

    /// <summary>The clip that must be the current one; any if none is named.</summary>
    public string? from;

    public string play = null!;
}
