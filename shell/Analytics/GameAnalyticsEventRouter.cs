/*
 * Turns advertisement signals, revenue callbacks and direct calls about levels into analytics
 * events. Subscribe attaches three advertisement handlers and Unsubscribe detaches the same three,
 * while the public level methods wait for a caller. Level and show events build on the shared
 * level parameters; a purchase carries only the fields of the revenue itself.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Signals;
using Kestrune.Services.Advertising;
using Kestrune.Services.Analytics;
using Velmora.Shell.Levels;
using Velmora.Shell.Tracking;

namespace Velmora.Shell.Analytics;

/// <summary>Sends the results and the revenue of advertisements. Level events it sends only when it is told to.</summary>
public sealed class GameAnalyticsEventRouter(
    IAdvertiser advertiser,
    SignalBus signalBus,
    Lazy<ILevelProvider> levelProvider,
    Lazy<ITimeCounterController> timeCounterController) : AnalyticEventsRouter
{
    /// <summary>
    /// Built anew at each read, so an event carries the level number of the moment it is sent. The
    /// lazy provider is resolved on first use, not when the router is constructed.
    /// </summary>
    private Parameters Level => Parameters.Value.Add("level", levelProvider.Value.CurrentLevelNumber);

    private Parameters LevelAndType => Level.Add("levelType", levelProvider.Value.CurrentLevelGameInfo.gameID);

    public void OnLevelStarted() => Send("LevelStarted", LevelAndType);

    public void OnLevelCompleting() => LevelEnd("win");

    public void OnLevelFailing() => LevelEnd("lose");

    protected override void Subscribe()
    {
        signalBus.Subscribe<InterstitialAdWatched>(OnInterstitialWatched);
        signalBus.Subscribe<RewardedAdWatched>(OnRewardedWatched);
        advertiser.RevenueReceived += OnRevenueReceived;
    }

    /// <summary>
    /// Has to mirror Subscribe line by line: a handler left attached would go on sending.
    /// </summary>
    protected override void Unsubscribe()
    {
        signalBus.Unsubscribe<InterstitialAdWatched>(OnInterstitialWatched);
        signalBus.Unsubscribe<RewardedAdWatched>(OnRewardedWatched);
        advertiser.RevenueReceived -= OnRevenueReceived;
    }

    /// <summary>
    /// Both times are read from their counters during this call, so the end must be reported before
    /// those counters are reset.
    /// </summary>
    private void LevelEnd(string result) => Send("LevelEnded", LevelAndType
        .Add("result", result)
        .Add("playTime", timeCounterController.Value.GamePlayTimeCounter.Time)
        .Add("totalTime", timeCounterController.Value.TotalTimeCounter.Time));

    private void OnInterstitialWatched(InterstitialAdWatched ad) => SendShow("ShowAdInt", ad.placement, ad.result);

    private void OnRewardedWatched(RewardedAdWatched ad) => SendShow("ShowAdRw", ad.placement, ad.result);

    /// <summary>
    /// Adds to the level number only; the level type is not part of a show event.
    /// </summary>
    private void SendShow(string eventName, string placement, AdWatchResult result) =>
        Send(eventName, Level.Add("placement", placement).Add("result", result));

    private void OnRevenueReceived(AdRevenueInfo revenue)
    {
        // Only a value below zero is dropped: -0.01 ends here with a warning, while 0 is still
        // sent.
        if (revenue.Value < 0)
        {
            Log.Warning("BusinessEventsRouter: filtered AdRevenueInfo with negative value.");
            return;
        }

        // Some keys differ from the fields behind them: "ad_unit_name" carries the placement, the
        // unit's id goes under "adUnitIdentifier", and "creative_name" carries the creative's id.
        Send("purchase", Parameters.Value
            .Add("adUnitIdentifier", revenue.AdUnitId)
            .Add("currency", revenue.Currency)
            .Add("networkName", revenue.Network)
            .Add("value", revenue.Value)
            .Add("ad_unit_name", revenue.Placement)
            .Add("ad_source", revenue.Source)
            .Add("ad_format", revenue.AdFormat.ToShortName())
            .Add("creative_name", revenue.CreativeId));
    }
}
