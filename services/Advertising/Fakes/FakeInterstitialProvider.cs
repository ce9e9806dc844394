namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Shows the test window as an interstitial. It announces no changes of availability.</summary>
public sealed class FakeInterstitialProvider(FakeAdWindowBuilder windowBuilder, FakeAdsStatus status) : IInterstitialProvider
{
    public event Action<bool>? InterstitialAdAvailabilityChanged { add { } remove { } }

    public bool HasInterstitialVideos => status.IsReady;

    public bool HasInterstitialAndNotCapped(string placement) => status.IsReady;

    public Task<AdWatchResult> ShowInterstitialAd(string placement) => windowBuilder.ShowAd(placement, isRewarded: false);
}
