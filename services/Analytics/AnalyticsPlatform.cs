using System.Globalization;

namespace Kestrune.Services.Analytics;

/// <summary>The base of platforms whose service takes every game event as a name with a table of parameters.</summary>
public abstract class AnalyticsPlatform : IAnalyticsPlatform
{
    public abstract List<string> Tags { get; }

    public void TrackGameEvent(string eventName) => TrackGameEvent(eventName, Parameters.Value.Dictionary);

    public void TrackGameEvent(string eventName, string paramName, int param) =>
        TrackGameEvent(eventName, Parameters.Value.Add(paramName, param).Dictionary);

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        TrackGameEvent(eventName, Parameters.Value.Add(paramName, param).Dictionary);

    public abstract void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    public abstract void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);

    /// <summary>The text of a parameter's value, the same in every culture.</summary>
    protected static string TextOf(KeyValuePair<string, object?> parameter) => parameter.Value is null
        ? throw new ArgumentException($"The parameter '{parameter.Key}' has no value.")
        : string.Create(CultureInfo.InvariantCulture, $"{parameter.Value}");
}
