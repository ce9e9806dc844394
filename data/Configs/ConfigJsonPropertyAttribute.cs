namespace Kestrune.Data.Configs;

/// <summary>Marks a property whose configuration text is JSON.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigJsonPropertyAttribute : ConfigPropertyAttribute;
