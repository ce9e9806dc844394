/*
 * Records analytics calls in memory for tests to inspect. Events pile up in the order sent, as
 * copies of their parameters.
 */
using Kestrune.Services.Analytics.Mobile;

namespace Game.Harness.Services;

/// <summary>Keeps all that the game tells the mobile-analytics service.</summary>
public sealed class RecordedMobileAnalytics : IMobileAnalyticsService
{
    public List<RecordedEvent> Events { get; } = [];

    public string? UserId { get; private set; }

    public Dictionary<string, string> UserProperties { get; } = [];

    public void Identify(string userId) => UserId = userId;

    /// <summary>
    /// Only the latest value of a property is kept, without its history.
    /// </summary>
    public void DescribeUser(string property, string value) => UserProperties[property] = value;

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Events.Add(RecordedEvent.Of(name, parameters));
}
