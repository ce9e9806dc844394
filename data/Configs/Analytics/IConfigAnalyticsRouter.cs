namespace Kestrune.Data.Configs.Analytics;

/// <summary>Reports the A/B-test variants that the player has got.</summary>
public interface IConfigAnalyticsRouter
{
    void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config);
}
