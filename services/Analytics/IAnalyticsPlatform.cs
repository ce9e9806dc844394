namespace Kestrune.Services.Analytics;

/// <summary>The adapter between the analytics hub and one service.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>The names by which a tagged event selects this platform.</summary>
    List<string> Tags { get; }

    void TrackGameEvent(string eventName);

    void TrackGameEvent(string eventName, string paramName, int param);

    void TrackGameEvent(string eventName, string paramName, string param);

    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);
}
