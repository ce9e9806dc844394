namespace Kestrune.Core.Modules;

/// <summary>Marks a module that is installed at start-up. It needs a public constructor without parameters.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoInstalledModuleAttribute : Attribute;
