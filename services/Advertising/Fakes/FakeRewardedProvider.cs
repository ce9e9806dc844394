namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Shows the test window as a rewarded advertisement. It announces no changes of availability.</summary>
public sealed class FakeRewardedProvider(FakeAdWindowBuilder windowBuilder, FakeAdsStatus status) : IRewardedProvider
{
    public event Action<bool>? RewardedAdAvailabilityChanged { add { } remove { } }

    public bool HasRewardedVideos => status.IsReady;

    public bool HasRewardedVideoAndNotCapped(string placement) => status.IsReady;

    public Task<AdWatchResult> ShowRewardedAd(string placement) => windowBuilder.ShowAd(placement, isRewarded: true);
}
