/*
 * Start registers for banner reports and has the service create a hidden banner; ShowBanner and
 * HideBanner then only switch its visibility. Reports are logged, except payments, which go to the
 * revenue tracker.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Geometry;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The banner of the mediation service, at the bottom of the screen.</summary>
public sealed class MediationBannerProvider(IMediationService service, MediationRevenueTracker revenueTracker)
    : IAdProvider, IBannerProvider
{
    private static readonly Vector2 BottomCentre = new(0.5f, 0);

    /// <summary>
    /// Null until Start has run, which is how SetVisible knows that there is no banner yet.
    /// </summary>
    private string? bannerAdUnitId;

    public AdFormat AdFormat => AdFormat.Banner;

    public void Start(string adUnitId)
    {
        bannerAdUnitId = adUnitId;
        // Registered before the banner is placed, so that reports caused by placing it already
        // have a listener.
        service.Listen(AdFormat, OnReport);
        service.PlaceBanner(adUnitId, BottomCentre);
        service.PaintBanner(adUnitId, Color.Clear);
    }

    public void ShowBanner() => SetVisible(true);

    public void HideBanner() => SetVisible(false);

    private void SetVisible(bool isVisible)
    {
        // A call before Start is dropped and not remembered: the banner stays hidden until
        // ShowBanner is called again.
        if (bannerAdUnitId is not null)
        {
            service.SetBannerVisible(bannerAdUnitId, isVisible);
        }
    }

    private void OnReport(AdReport report)
    {
        // Kinds without a case, such as Displayed or Hidden, are ignored.
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                Log.Info($"Banner is loaded: {report.Ad}");
                break;
            case AdReportKind.LoadFailed:
                Log.Warning($"Failed to load banner: {report.Ad.AdUnitId}, Error : {report.Error}");
                break;
            case AdReportKind.Clicked:
                Log.Info($"Banner is clicked {report.Ad}");
                break;
            case AdReportKind.Collapsed:
                Log.Info($"Banner is collapsed {report.Ad}");
                break;
            case AdReportKind.Expanded:
                Log.Info($"Banner is expanded {report.Ad}");
                break;
            case AdReportKind.RevenuePaid:
                revenueTracker.Track(AdFormat, report.Ad);
                break;
        }
    }
}
