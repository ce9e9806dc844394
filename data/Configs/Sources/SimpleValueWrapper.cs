namespace Kestrune.Data.Configs.Sources;

/// <summary>A configuration text that cannot be changed.</summary>
public sealed class SimpleValueWrapper(string text) : IConfigValueWrapper
{
    public SimpleValueWrapper(string text, Func<string, string> preprocess)
        : this(preprocess(text))
    {
    }

    public string StringValue => text;
}
