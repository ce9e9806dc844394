namespace Kestrune.Data.Configs.Analytics;

/// <summary>Sends the events of configuration, which cannot wait for the analytics hub.</summary>
public interface IAnalyticsWrapper
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}
