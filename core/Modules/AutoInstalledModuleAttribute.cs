namespace Kestrune.Core.Modules;

/// <summary>
/// Marks a module that is installed at start-up. It needs a public constructor without parameters. A subclass is a module
/// of its own only if it carries the mark itself.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoInstalledModuleAttribute : Attribute;
