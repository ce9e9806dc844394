namespace Kestrune.Services.Analytics.Mobile;

/// <summary>A parameter of one of the three kinds that the mobile-analytics service takes.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
