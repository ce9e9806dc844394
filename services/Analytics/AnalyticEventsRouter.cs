using Kestrune.Engine.Injection;

namespace Kestrune.Services.Analytics;

/// <summary>The base of the services that turn what happens in the game into analytics events.</summary>
public abstract class AnalyticEventsRouter : IInitializable, IDisposable
{
    [Inject]
    protected IAnalytics Analytics { get; private set; } = null!;

    public virtual void Initialize() => Subscribe();

    public void Dispose()
    {
        Unsubscribe();
        GC.SuppressFinalize(this);
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Sends an event to the mobile-analytics platform.</summary>
    protected void Send(string eventName, Parameters parameters) =>
        Analytics.TrackGameEventWithTag(AnalyticsTags.MobileAnalytics, eventName, parameters.Dictionary);
}
