namespace Kestrune.Data.Configs;

/// <summary>Marks a configuration record: its one instance is bound in the application and filled at start-up.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoConfigurableAttribute : Attribute;
