namespace Kestrune.Services.Advertising;

/// <summary>The game's one door to advertisements: the network's providers under the game's own rules.</summary>
public interface IAdvertiser : IInterstitialProvider, IRewardedProvider, IBannerProvider, IRevenueEventTracker
{
    bool HasInterstitialAndNotCapped(string placement, int level);

    /// <summary>Whether an interstitial can be shown. Fires <see cref="InterstitialAdRequested"/> unless capped.</summary>
    bool RequestInterstitial(string placement, int level);

    /// <summary>Whether a rewarded advertisement can be shown. Fires <see cref="RewardedAdRequested"/>.</summary>
    bool RequestRewarded(string placement);
}
