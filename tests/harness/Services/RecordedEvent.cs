using System.Globalization;

namespace Game.Harness.Services;

/// <summary>An event as an analytics service received it. Its text reads "LevelStarted level=1 levelType=Game1".</summary>
public sealed record RecordedEvent(string Name, OrderedDictionary<string, object?> Parameters)
{
    public object? this[string parameter] => Parameters[parameter];

    public static RecordedEvent Of<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters) =>
        new(name, new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, (object?)parameter.Value))));

    public override string ToString() => Name + string.Concat(
        Parameters.Select(entry => string.Create(CultureInfo.InvariantCulture, $" {entry.Key}={entry.Value}")));
}
