using Kestrune.Engine.Geometry;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The outside service that gets advertisements from the networks. It calls back on the main thread.</summary>
public interface IMediationService
{
    bool IsStarted { get; }

    /// <summary>The country that the service takes the player to be in.</summary>
    string CountryCode { get; }

    void UseKey(string key);

    void Start(Action onStarted);

    void Identify(string userId);

    void OpenDebugger();

    /// <summary>Sends the listener all that happens to advertisements of one format.</summary>
    void Listen(AdFormat format, Action<AdReport> listener);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string placement);

    /// <summary>Makes a hidden banner at an anchor of the screen: (0, 0) is bottom left, (1, 1) top right.</summary>
    void PlaceBanner(string adUnitId, Vector2 anchor);

    void PaintBanner(string adUnitId, Color background);

    void SetBannerVisible(string adUnitId, bool isVisible);
}
