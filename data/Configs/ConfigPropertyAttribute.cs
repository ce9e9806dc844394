namespace Kestrune.Data.Configs;

/// <summary>Marks a public property of a configuration record as filled from a configuration text.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConfigPropertyAttribute : Attribute
{
    public const int DefaultPriority = 1;

    /// <summary>The configuration key; the property's own name when empty.</summary>
    public string Key { get; set; } = "";

    /// <summary>Reads the arrays of all keys that start with <see cref="Key"/> as one array.</summary>
    public bool IsMultiConfig { get; set; }

    /// <summary>The order of post-processing, higher first.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>A class that implements <see cref="IConfigPostProcessor"/>.</summary>
    public Type PostProcessor { get; set; } = typeof(EmptyPostProcessor);
}
