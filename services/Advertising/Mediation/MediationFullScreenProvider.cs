/*
 * Start stores the ad unit, listens for reports and requests the first load. Show opens a pending
 * result in the shared MediationAdStatus, and OnReport later completes it when the advertisement
 * is hidden or fails to display. Either ending also requests the next load, while a failed load is
 * retried after a growing delay.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Keeps one advertisement of its format loaded, and turns the callbacks of a show into one result.</summary>
public abstract class MediationFullScreenProvider(
    IMediationService service,
    MediationAdStatus adStatus,
    MediationRevenueTracker revenueTracker) : IAdProvider
{
    private const float MaxDelay = 32;

    private string? unitId;
    /// <summary>
    /// Failures since the last successful load; a Loaded report sets it back to zero.
    /// </summary>
    private int failedLoads;

    public abstract AdFormat AdFormat { get; }

    protected event Action<bool>? AvailabilityChanged;

    protected MediationAdStatus AdStatus => adStatus;

    /// <summary>
    /// The null check comes first, so before Start the service is not asked about a missing unit.
    /// </summary>
    protected bool IsReady => unitId is not null && service.IsStarted && service.IsReady(AdFormat, unitId);

    public void Start(string adUnitId)
    {
        unitId = adUnitId;
        service.Listen(AdFormat, OnReport);
        Load();
    }

    protected Task<AdWatchResult> Show(string placement)
    {
        // Releases whoever still waits for an earlier show, with Closed. This happens even when
        // the new show then proves unavailable.
        adStatus.Complete(AdWatchResult.Closed);
        if (!IsReady)
        {
            return Task.FromResult(AdWatchResult.NotAvailable);
        }

        service.Show(AdFormat, unitId!, placement);
        var result = adStatus.Begin();
        AvailabilityChanged?.Invoke(IsReady);
        return result;
    }

    /// <summary>Handles what both formats have in common. An override deals with its own part first.</summary>
    protected virtual void OnReport(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                failedLoads = 0;
                AvailabilityChanged?.Invoke(IsReady);
                Log.Info($"{AdFormat} is loaded: {report.Ad}");
                break;
            case AdReportKind.LoadFailed:
                failedLoads++;
                // The delay doubles with each failure in a row and is capped: 2, 4, 8, 16, 32, and
                // for the sixth 32 instead of 64.
                Timers.After(Math.Min(MathF.Pow(2, failedLoads), MaxDelay), Load);
                break;
            case AdReportKind.Clicked:
                Log.Info($"{AdFormat} is clicked: {report.Ad}");
                adStatus.WatchResult = AdWatchResult.Clicked;
                break;
            case AdReportKind.Hidden:
                Log.Info($"{AdFormat} is dismissed: {report.Ad}");
                EndShow(adStatus.WatchResult);
                break;
            case AdReportKind.DisplayFailed:
                EndShow(AdWatchResult.Closed);
                break;
            case AdReportKind.RevenuePaid:
                revenueTracker.Track(AdFormat, report.Ad);
                break;
        }
    }

    private void EndShow(AdWatchResult result)
    {
        // Complete may run the waiting code at once, so the next load is requested before it.
        Load();
        adStatus.Complete(result);
    }

    private void Load() => service.Load(AdFormat, unitId!);
}
