namespace Kestrune.Services.Analytics.Mobile;

/// <summary>The outside service that collects the game's events.</summary>
public interface IMobileAnalyticsService
{
    void Identify(string userId);

    /// <summary>Sets a property of the user, which holds for all later events.</summary>
    void DescribeUser(string property, string value);

    void Record(string eventName, params IReadOnlyList<EventParameter> parameters);
}
