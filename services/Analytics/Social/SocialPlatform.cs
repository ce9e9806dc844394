namespace Kestrune.Services.Analytics.Social;

/// <summary>Sends events to the social platform. Those that come before its service has started are dropped.</summary>
public sealed class SocialPlatform(ISocialService service) : AnalyticsPlatform
{
    public override List<string> Tags => ["Social", "sc"];

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (service.IsStarted)
        {
            service.SendEvent(eventName, value: null, new OrderedDictionary<string, object?>(parameters));
        }
    }

    public override void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
        if (!service.IsStarted)
        {
            return;
        }

        var parameters = Parameters.Value;
        if (info?.ItemType is { } itemType)
        {
            parameters.Add(itemType, info.ItemId);
        }

        service.SendPurchase((float)amount, currency, parameters.Add("social_transaction_id", transactionId).Dictionary);
    }
}
