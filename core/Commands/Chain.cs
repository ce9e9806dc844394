using Kestrune.Engine.Timing;

namespace Kestrune.Core.Commands;

/// <summary>The commands that a signal runs, and the terms on which it runs them.</summary>
public sealed class Chain(Type signalType)
{
    public Type SignalType => signalType;

    /// <summary>The command classes in execution order.</summary>
    public List<Type> Commands { get; } = [];

    /// <summary>Asked at each firing whether to run at all.</summary>
    public Func<bool>? Condition { get; set; }

    /// <summary>Asked at each firing for what that run must not outlive.</summary>
    public Func<ILifetime>? Lifetime { get; set; }
}
