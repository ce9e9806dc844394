namespace Kestrune.Core.Options;

/// <summary>One button of an <see cref="InvokableOption"/>.</summary>
public sealed record NamedInvocation(string Name, Action? OnInvoked);
