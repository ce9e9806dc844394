namespace Kestrune.Services.Analytics.Social;

/// <summary>The outside service of a social platform. It calls back on the main thread.</summary>
public interface ISocialService
{
    bool HasValidAppId { get; }

    bool IsStarted { get; }

    /// <summary>The user of the current access token, or null without a token.</summary>
    string? SignedInUserId { get; }

    /// <summary>Calls back when the attempt is over, whether or not the service then <see cref="IsStarted"/>.</summary>
    void Start(Action onCompleted);

    /// <summary>Tells the service that the application is in use.</summary>
    void AnnounceLaunch();

    void SendEvent(string eventName, float? value, IReadOnlyDictionary<string, object?> parameters);

    void SendPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
