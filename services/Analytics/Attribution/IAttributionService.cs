namespace Kestrune.Services.Analytics.Attribution;

/// <summary>The outside service that finds out which campaign brought the player.</summary>
public interface IAttributionService
{
    void SetVerbose(bool isVerbose);

    void Configure(string developerKey, string iosAppId, IAttributionListener listener);

    void Identify(string userId);

    void Start();

    /// <summary>Sets the currency of the revenue in later events.</summary>
    void UseCurrency(string currencyCode);

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log.</summary>
    void Trace(string tag, string text);
}
