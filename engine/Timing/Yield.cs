namespace Kestrune.Engine.Timing;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly record struct Yield
{
    public static Yield NextFrame => default;

    internal float GameSeconds { get; private init; }

    internal Operation? Operation { get; private init; }

    /// <summary>A span of game time.</summary>
    public static Yield Seconds(float seconds) => new() { GameSeconds = seconds };

    /// <summary>The end of an operation. If that fails, the routine fails with it.</summary>
    public static Yield Until(Operation operation) => new() { Operation = operation };
}
