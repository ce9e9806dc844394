namespace Kestrune.Core.Commands;

/// <summary>Marks a signal of the start-up: when a chain on it stops short, the run ends.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartupSignalAttribute : Attribute;
