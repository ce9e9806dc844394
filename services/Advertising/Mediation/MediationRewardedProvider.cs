/*
 * Adapts the shared full-screen flow to rewarded advertisements. A RewardReceived report only
 * marks the pending show as watched; the base class hands that result to the caller once the
 * advertisement is hidden.
 */
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Rewarded advertisements of the mediation service: one counts as watched only after its reward.</summary>
public sealed class MediationRewardedProvider(
    IMediationService service,
    MediationAdStatus adStatus,
    MediationRevenueTracker revenueTracker)
    : MediationFullScreenProvider(service, adStatus, revenueTracker), IRewardedProvider
{
    public event Action<bool>? RewardedAdAvailabilityChanged
    {
        add => AvailabilityChanged += value;
        remove => AvailabilityChanged -= value;
    }

    public override AdFormat AdFormat => AdFormat.Rewarded;

    public bool HasRewardedVideos => IsReady;

    /// <summary>
    /// The placement is not looked at: no cap is applied here.
    /// </summary>
    public bool HasRewardedVideoAndNotCapped(string placement) => IsReady;

    public Task<AdWatchResult> ShowRewardedAd(string placement)
    {
        // This only logs. Show itself completes the earlier task with Closed, so its caller does
        // not wait forever.
        if (AdStatus.CurrentlyShownAd is not null)
        {
            Log.Error("ShowRewardedAd called, but currently shown ad is supposedly not over yet. Closing previous.");
        }

        return Show(placement);
    }

    protected override void OnReport(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.LoadFailed:
                Log.Warning($"Failed to load rewarded: {report.Ad.AdUnitId}. Error : {report.Error}");
                break;
            case AdReportKind.DisplayFailed:
                Log.Warning($"Failed to display rewarded: {report.Ad.AdUnitId}. Error : {report.Error}");
                break;
            case AdReportKind.Displayed:
                Log.Info($"Rewarded is displayed: {report.Ad}");
                break;
            case AdReportKind.RewardReceived:
                Log.Info($"Reward is received: {report.Ad}");
                // The task stays pending here and ends on Hidden. If neither a reward nor a click
                // came before that, WatchResult is still Closed and the caller learns that nothing
                // was earned.
                AdStatus.MarkWatched();
                break;
        }

        base.OnReport(report);
    }
}
