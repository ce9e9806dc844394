using Kestrune.Services.Analytics.Mobile;

namespace Game.Desktop.Services;

/// <summary>Stands in for the mobile-analytics service: its calls go to the journal and no further.</summary>
public sealed class LocalMobileAnalytics(AnalyticsJournal journal) : IMobileAnalyticsService
{
    private const string Service = "mobileanalytics";

    public void Identify(string userId) => journal.Write(Service, nameof(Identify), nameof(userId), userId);

    public void DescribeUser(string property, string value) => journal.Write(Service, nameof(DescribeUser), property, value);

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Write(Service, name, parameters);
}
