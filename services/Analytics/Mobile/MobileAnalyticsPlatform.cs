namespace Kestrune.Services.Analytics.Mobile;

/// <summary>Sends events to the mobile-analytics service, with each value as a whole number, a real number or a text.</summary>
public sealed class MobileAnalyticsPlatform(IMobileAnalyticsService service) : AnalyticsPlatform
{
    public override List<string> Tags => [AnalyticsTags.MobileAnalytics, "ma"];

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        service.Record(eventName, [.. parameters.Select(Convert)]);

    /// <summary>This service learns of purchases from the store.</summary>
    public override void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
    }

    private static EventParameter Convert(KeyValuePair<string, object?> parameter) => parameter.Value switch
    {
        long whole => new(parameter.Key, whole),
        int whole => new(parameter.Key, whole),
        double real => new(parameter.Key, real),
        float real => new(parameter.Key, real),
        decimal real => new(parameter.Key, (double)real),
        _ => new(parameter.Key, TextOf(parameter)),
    };
}
