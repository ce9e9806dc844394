using Kestrune.Engine.Geometry;
using Kestrune.Engine.Timing;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Mediation;

namespace Game.Harness.Services;

/// <summary>A mediation service that starts and loads by itself. A show lasts until the test reports its end.</summary>
public sealed class ScriptedMediation : IMediationService
{
    private readonly Dictionary<AdFormat, Action<AdReport>> listeners = [];
    private readonly HashSet<AdFormat> ready = [];

    public bool IsStarted { get; private set; }

    public string CountryCode => "DE";

    public string? UserId { get; private set; }

    /// <summary>While set, every load is answered with a failure.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, asking for a show throws this.</summary>
    public Exception? ShowError { get; set; }

    /// <summary>Every load that was asked for, at its real time.</summary>
    public List<(AdFormat Format, double Time)> Loads { get; } = [];

    public List<(AdFormat Format, string Placement)> Shows { get; } = [];

    public bool IsBannerVisible { get; private set; }

    /// <summary>Delivers callbacks about the advertisement of that format, at once and in order.</summary>
    public void Report(AdFormat format, params AdReportKind[] kinds) =>
        Array.ForEach(kinds, kind => listeners[format](new AdReport(kind, new MediatedAd($"{format} unit"), "scripted")));

    public void PayRevenue(AdFormat format, MediatedAd ad) => listeners[format](new AdReport(AdReportKind.RevenuePaid, ad));

    public void UseKey(string key)
    {
    }

    public void Start(Action onStarted) => Dispatcher.Main.Post(() =>
    {
        IsStarted = true;
        onStarted();
    });

    public void Identify(string userId) => UserId = userId;

    public void OpenDebugger()
    {
    }

    public void Listen(AdFormat format, Action<AdReport> listener) => listeners.Add(format, listener);

    public void Load(AdFormat format, string adUnitId)
    {
        Loads.Add((format, Time.RealNow));
        Dispatcher.Main.Post(() =>
        {
            if (!FailsToLoad)
            {
                ready.Add(format);
            }

            Report(format, FailsToLoad ? AdReportKind.LoadFailed : AdReportKind.Loaded);
        });
    }

    public bool IsReady(AdFormat format, string adUnitId) => ready.Contains(format);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        if (ShowError is not null)
        {
            throw ShowError;
        }

        ready.Remove(format);
        Shows.Add((format, placement));
    }

    public void PlaceBanner(string adUnitId, Vector2 anchor)
    {
    }

    public void PaintBanner(string adUnitId, Color background)
    {
    }

    public void SetBannerVisible(string adUnitId, bool isVisible) => IsBannerVisible = isVisible;
}
