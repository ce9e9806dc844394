namespace Kestrune.Services.Analytics;

/// <summary>Builds the parameters of an event, which keep the order in which they were first added.</summary>
public sealed class Parameters
{
    /// <summary>A new, empty builder.</summary>
    public static Parameters Value => new();

    public OrderedDictionary<string, object?> Dictionary { get; } = [];

    /// <summary>Stores a number, a text or an enumeration value, in place of an earlier one of the same key.</summary>
    public Parameters Add(string key, object? value)
    {
        Dictionary[key] = value;
        return this;
    }
}
