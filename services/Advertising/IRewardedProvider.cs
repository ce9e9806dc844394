namespace Kestrune.Services.Advertising;

/// <summary>Shows advertisements that the player chooses to watch for a reward.</summary>
public interface IRewardedProvider
{
    event Action<bool>? RewardedAdAvailabilityChanged;

    bool HasRewardedVideos { get; }

    bool HasRewardedVideoAndNotCapped(string placement);

    Task<AdWatchResult> ShowRewardedAd(string placement);
}
