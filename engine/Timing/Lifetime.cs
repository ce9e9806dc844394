namespace Kestrune.Engine.Timing;

/// <summary>A span of the game that is ended by hand, such as one level.</summary>
public sealed class Lifetime : ILifetime
{
    public bool IsAlive { get; private set; } = true;

    public void End() => IsAlive = false;
}
