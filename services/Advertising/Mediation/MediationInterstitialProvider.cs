/*
 * Adapts the shared full-screen flow to interstitials: the base class loads, shows and completes,
 * while this class exposes the availability event under its interface's name and adds its own
 * handling of reports. It waits for no reward, so dismissal alone decides that a show was watched.
 */
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Interstitials of the mediation service: one that was dismissed counts as watched.</summary>
public sealed class MediationInterstitialProvider(
    IMediationService service,
    MediationAdStatus adStatus,
    MediationRevenueTracker revenueTracker)
    : MediationFullScreenProvider(service, adStatus, revenueTracker), IInterstitialProvider
{
    public event Action<bool>? InterstitialAdAvailabilityChanged
    {
        add => AvailabilityChanged += value;
        remove => AvailabilityChanged -= value;
    }

    public override AdFormat AdFormat => AdFormat.Interstitial;

    public bool HasInterstitialVideos => IsReady;

    /// <summary>
    /// The placement is not looked at: no cap is applied here.
    /// </summary>
    public bool HasInterstitialAndNotCapped(string placement) => IsReady;

    public Task<AdWatchResult> ShowInterstitialAd(string placement) => Show(placement);

    protected override void OnReport(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.LoadFailed:
                Log.Warning($"Failed to load interstitial: {report.Ad.AdUnitId}. Error: {report.Error}");
                break;
            case AdReportKind.DisplayFailed:
                Log.Warning($"Failed to display interstitial: {report.Ad}. Error: {report.Error}");
                break;
            case AdReportKind.Hidden:
                // Must come before base.OnReport, which reads WatchResult on Hidden and ends the
                // show; marked afterwards, the caller would get Closed.
                AdStatus.MarkWatched();
                break;
        }

        base.OnReport(report);
    }
}
