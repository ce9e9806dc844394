using Kestrune.Engine.Hosting;

namespace Kestrune.Data.Configs.Analytics;

/// <summary>Sends straight to the host's mobile analytics service, if it has one.</summary>
public sealed class AnalyticsWrapper : IAnalyticsWrapper
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Application.Host.FindService<IAnalyticsEventSink>()
            ?.SendEvent(eventName, parameters.ToDictionary(pair => pair.Key, pair => (object)pair.Value));
}
