namespace Kestrune.Services.Analytics.Mobile;

/// <summary>Sends events to the mobile-analytics service, with each value as a whole number, a real number or a text.</summary>
public sealed class MobileAnalyticsPlatform(IMobileAnalyticsService service) : AnalyticsPlatform
{
    public override List<string> Tags => [AnalyticsTags.MobileAnalytics, "ma"];

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        service.SendEvent(eventName, parameters.ToDictionary(parameter => parameter.Key, Convert));

    /// <summary>This service learns of purchases from the store.</summary>
    public override void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
    }

    private static object Convert(KeyValuePair<string, object?> parameter) => parameter.Value switch
    {
        long or double => parameter.Value,
        int whole => (long)whole,
        float real => (double)real,
        decimal real => (double)real,
        _ => TextOf(parameter),
    };
}
