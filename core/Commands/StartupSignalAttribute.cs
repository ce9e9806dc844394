namespace Kestrune.Core.Commands;

/// <summary>Marks a signal that the game cannot start without: a chain on it that stops short ends the run.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartupSignalAttribute : Attribute;
