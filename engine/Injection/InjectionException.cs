namespace Kestrune.Engine.Injection;

/// <summary>The container could not provide a dependency. The message names the chain of types that asked for it.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message)
{
    /// <summary>The binding that was asked for while it was being made, if that is what went wrong.</summary>
    internal Binding? Cycle { get; init; }
}
