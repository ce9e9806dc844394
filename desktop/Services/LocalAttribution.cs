using Kestrune.Services.Analytics.Attribution;

namespace Game.Desktop.Services;

/// <summary>Stands in for the attribution service: its calls go to the journal, and it knows of no campaign.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttributionService
{
    private const string Service = "attribution";

    public void SetVerbose(bool isVerbose) => journal.Write(Service, nameof(SetVerbose), nameof(isVerbose), isVerbose);

    /// <summary>The developer key is a secret and stays out of the journal.</summary>
    public void Configure(string developerKey, string iosAppId, IAttributionListener listener) =>
        journal.Write(Service, nameof(Configure), nameof(iosAppId), iosAppId);

    public void Identify(string userId) => journal.Write(Service, nameof(Identify), nameof(userId), userId);

    public void Start() => journal.Write(Service, nameof(Start));

    public void UseCurrency(string currencyCode) =>
        journal.Write(Service, nameof(UseCurrency), nameof(currencyCode), currencyCode);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        journal.Write(Service, eventName, values);

    public void Trace(string tag, string text) => journal.Write(Service, nameof(Trace), tag, text);
}
