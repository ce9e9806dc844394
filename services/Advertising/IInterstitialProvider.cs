/*
 * Lets callers check for an interstitial, follow changes in availability and await the outcome of
 * a show.
 */
namespace Kestrune.Services.Advertising;

/// <summary>Shows advertisements that interrupt the game.</summary>
public interface IInterstitialProvider
{
    event Action<bool>? InterstitialAdAvailabilityChanged;

    bool HasInterstitialVideos { get; }

    bool HasInterstitialAndNotCapped(string placement);

    Task<AdWatchResult> ShowInterstitialAd(string placement);
}
