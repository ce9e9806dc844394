namespace Kestrune.Data.Configs.Sources;

/// <summary>A configuration text that can be replaced.</summary>
public sealed class ConfigValueWrapper(string text) : IConfigValueWrapper
{
    public ConfigValueWrapper(string text, Func<string, string> preprocess)
        : this(preprocess(text))
    {
    }

    public string StringValue { get; set; } = text;
}
