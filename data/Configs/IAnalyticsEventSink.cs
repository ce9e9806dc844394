namespace Kestrune.Data.Configs;

/// <summary>The event call of the host's mobile analytics service, which is all that configuration needs of it.</summary>
public interface IAnalyticsEventSink
{
    /// <summary>Records an event. Each parameter is a text or a number.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
