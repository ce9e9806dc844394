using Kestrune.Data.Configs;

namespace Kestrune.Services.Analytics.Mobile;

/// <summary>The outside service that collects the game's events. A parameter is a long, a double or a text.</summary>
public interface IMobileAnalyticsService : IAnalyticsEventSink
{
    void Identify(string userId);

    /// <summary>Sets a property of the user, which holds for all later events.</summary>
    void DescribeUser(string property, string value);
}
