using System.Globalization;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>Sends events to the attribution service, with every value as text.</summary>
public sealed class AttributionPlatform(IAttributionService service) : AnalyticsPlatform
{
    private const string IgnoredEvent = "TotalSeconds";

    public override List<string> Tags => ["at", "attribution"];

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (eventName != IgnoredEvent)
        {
            service.SendEvent(eventName, parameters.ToDictionary(parameter => parameter.Key, TextOf));
        }
    }

    public override void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
        service.UseCurrency(currency);
        service.SendEvent("attr_purchase", new Dictionary<string, string>
        {
            ["attr_currency"] = currency,
            ["attr_revenue"] = amount.ToString(CultureInfo.InvariantCulture),
            ["attr_quantity"] = "1",
            ["attr_content_type"] = info?.ItemType ?? "",
            ["attr_content_id"] = info?.ItemId ?? "",
            ["attr_receipt_id"] = transactionId,
        });
    }
}
