using Kestrune.Services.Analytics;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>Where the second game will report its events. It has none so far.</summary>
public sealed class Game2AnalyticsEventRouter : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
    }

    protected override void Unsubscribe()
    {
    }
}
