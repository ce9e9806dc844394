namespace Kestrune.Engine.Timing;

/// <summary>Something that ends, and takes its waits, routines and tweens quietly with it.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
