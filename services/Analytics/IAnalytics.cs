namespace Kestrune.Services.Analytics;

/// <summary>Sends events to every analytics platform, or to those that carry a tag.</summary>
public interface IAnalytics
{
    void TrackGameEvent(string eventName);

    void TrackGameEvent(string eventName, string paramName, int param);

    void TrackGameEvent(string eventName, string paramName, string param);

    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);

    void TrackGameEventWithTag(string? tag, string eventName);

    void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param);

    void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param);

    void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object?> parameters);

    void TrackBusinessEventWithTag(
        string? tag,
        string currency,
        decimal amount,
        SpendingInfo? info,
        string cartType,
        string receiptInApp,
        string transactionId);
}
