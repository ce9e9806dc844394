/*
 * Answers the game's advertising calls without a network, keeping only the set of loaded units and
 * one combined listener per format. Load marks a unit ready and a successful Show uses that up, so
 * the unit must be loaded again before its next show. Outcomes reach listeners as reports posted
 * to the main dispatcher, not from inside the call.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Timing;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Mediation;

namespace Game.Desktop.Services;

/// <summary>Stands in for the mediation service: every load succeeds, and every show plays out unseen and unpaid.</summary>
public sealed class LocalMediation : IMediationService
{
    private const string NetworkName = "local";

    private readonly Dictionary<AdFormat, Action<AdReport>> listeners = [];
    private readonly HashSet<string> readyUnits = [];

    public bool IsStarted { get; private set; }

    /// <summary>Unknown: nobody is asked.</summary>
    public string CountryCode => "";

    public void UseKey(string key)
    {
    }

    public void Start(Action onStarted)
    {
        IsStarted = true;
        Dispatcher.Main.Post(onStarted);
    }

    public void Identify(string userId)
    {
    }

    public void OpenDebugger() =>
        Log.Info($"No advertising network is connected. Ready ad units: {string.Join(", ", readyUnits)}");

    /// <summary>
    /// Adds to the format's earlier listeners instead of replacing them; for the first one the
    /// lookup gives null, and null plus a delegate is that delegate.
    /// </summary>
    public void Listen(AdFormat format, Action<AdReport> listener) =>
        listeners[format] = listeners.GetValueOrDefault(format) + listener;

    public void Load(AdFormat format, string adUnitId)
    {
        // Posted ahead of the Loaded report, so that a listener which asks IsReady on hearing it
        // finds the unit there.
        Dispatcher.Main.Post(() => readyUnits.Add(adUnitId));
        Report(format, new MediatedAd(adUnitId, NetworkName: NetworkName), AdReportKind.Loaded);
    }

    public bool IsReady(AdFormat format, string adUnitId) => readyUnits.Contains(adUnitId);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        var ad = new MediatedAd(adUnitId, placement, NetworkName: NetworkName);
        // Remove tests for the load and spends it in one step: a second Show without another Load
        // reports DisplayFailed.
        if (!readyUnits.Remove(adUnitId))
        {
            Report(format, ad, AdReportKind.DisplayFailed, "Nothing is loaded.");
            return;
        }

        // A rewarded show reports Displayed, RewardReceived and Hidden, in that order; other
        // formats report Hidden alone.
        if (format == AdFormat.Rewarded)
        {
            Report(format, ad, AdReportKind.Displayed);
            Report(format, ad, AdReportKind.RewardReceived);
        }

        Report(format, ad, AdReportKind.Hidden);
    }

    public void PlaceBanner(string adUnitId, Vector2 anchor) => Load(AdFormat.Banner, adUnitId);

    public void PaintBanner(string adUnitId, Color background)
    {
    }

    public void SetBannerVisible(string adUnitId, bool isVisible)
    {
    }

    /// <summary>
    /// Listeners are looked up when the post runs, so one added after the call is still told; a
    /// format with none is skipped.
    /// </summary>
    private void Report(AdFormat format, MediatedAd ad, AdReportKind kind, string? error = null) =>
        Dispatcher.Main.Post(() => listeners.GetValueOrDefault(format)?.Invoke(new AdReport(kind, ad, error)));
}
