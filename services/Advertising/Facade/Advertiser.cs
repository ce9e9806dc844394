/*
 * Decides whether an advertisement may be shown, runs the show through the network's provider and
 * reports it by signals. Initialize starts the platform, relays the providers' events and starts a
 * periodic check. The interstitial checks that take a placement test the capping and the switch,
 * but ShowInterstitialAd does not repeat them, so a caller who wants them must ask first.
 * Interstitial and rewarded shows both run through the private Show, which mutes the sound and
 * records the result in the history that the capping reads.
 */
using Kestrune.Core.Utils;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Sound;
using Kestrune.Services.Advertising.Capping;

namespace Kestrune.Services.Advertising.Facade;

/// <summary>Puts the game's rules, signals and muting around the providers of the advertising network.</summary>
public class Advertiser(SignalBus signalBus) : IAdvertiser, IInitializable
{
    private const string BannerPlacement = "default";
    /// <summary>
    /// The pause between rounds of CheckRoutine, and so roughly the longest time a change goes
    /// unnoticed there.
    /// </summary>
    private const float CheckSeconds = 1;

    /// <summary>
    /// Counts the calls of Show that overlap. If A starts (1), B starts (2) and A ends (1), the
    /// sound stays muted until B ends (0).
    /// </summary>
    private int showsInProgress;

    public event Action<bool>? InterstitialAdAvailabilityChanged;

    public event Action<bool>? RewardedAdAvailabilityChanged;

    public event Action<AdRevenueInfo>? RevenueReceived;

    public virtual bool HasInterstitialVideos => InterstitialAdProvider.HasInterstitialVideos;

    public virtual bool HasRewardedVideos => RewardedAdProvider.HasRewardedVideos;

    [Inject]
    private IAdDisabler AdDisabler { get; set; } = null!;

    [Inject]
    private IAdPlatformInitializer PlatformInitializer { get; set; } = null!;

    [Inject]
    private IRevenueEventTracker RevenueEventTracker { get; set; } = null!;

    [Inject]
    private IInterstitialProvider InterstitialAdProvider { get; set; } = null!;

    [Inject]
    private IRewardedProvider RewardedAdProvider { get; set; } = null!;

    [Inject]
    private IBannerProvider BannerAdProvider { get; set; } = null!;

    [Inject]
    private IAdsInfoProvider AdsInfoProvider { get; set; } = null!;

    [Inject]
    private ICoroutineProvider CoroutineProvider { get; set; } = null!;

    [Inject]
    private ISounds Sounds { get; set; } = null!;

    [Inject]
    private InterstitialConfig InterstitialConfig { get; set; } = null!;

    [Inject]
    private IInterstitialsAvailabilityProvider InterstitialsAvailabilityProvider { get; set; } = null!;

    [Inject]
    private IAdCapping AdCapping { get; set; } = null!;

    /// <summary>
    /// Call it once, after injection: nothing unsubscribes, so a second call would relay each event
    /// twice and start a second routine.
    /// </summary>
    public virtual void Initialize()
    {
        PlatformInitializer.Start();
        RewardedAdProvider.RewardedAdAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        InterstitialAdProvider.InterstitialAdAvailabilityChanged += OnInterstitialAdAvailabilityChanged;
        RevenueEventTracker.RevenueReceived += OnRevenueReceived;
        CoroutineProvider.StartCoroutine(CheckRoutine());
    }

    /// <summary>
    /// The level is tested first and its limit is inclusive: with LevelToShowAd at 5, level 4 is
    /// refused before the capping is asked, and level 5 goes on.
    /// </summary>
    public virtual bool HasInterstitialAndNotCapped(string placement, int level) =>
        AllowsLevel(level) && HasInterstitialAndNotCapped(placement);

    public virtual bool HasInterstitialAndNotCapped(string placement) =>
        AllowsPlacement(placement) && InterstitialAdProvider.HasInterstitialAndNotCapped(placement);

    public virtual bool HasRewardedVideoAndNotCapped(string placement) =>
        RewardedAdProvider.HasRewardedVideoAndNotCapped(placement);

    public virtual bool RequestInterstitial(string placement, int level)
    {
        // A refusal by level, cap or switch leaves without a signal, so InterstitialAdRequested
        // covers only the requests that these rules let through.
        if (!AllowsLevel(level) || !AllowsPlacement(placement))
        {
            return false;
        }

        var isAvailable = InterstitialAdProvider.HasInterstitialAndNotCapped(placement);
        signalBus.Fire(new InterstitialAdRequested(placement, isAvailable));
        return isAvailable;
    }

    /// <summary>
    /// No level, cap or switch is tested here, and the signal is fired even when the answer is
    /// false.
    /// </summary>
    public virtual bool RequestRewarded(string placement)
    {
        var isAvailable = HasRewardedVideoAndNotCapped(placement);
        signalBus.Fire(new RewardedAdRequested(placement, isAvailable));
        return isAvailable;
    }

    public virtual async Task<AdWatchResult> ShowInterstitialAd(string? placement)
    {
        // Leaves before Show, so a disabled interstitial mutes nothing, fires no signal and adds
        // nothing to the history.
        if (AdDisabler.ShouldDisableAds)
        {
            return AdWatchResult.Disabled;
        }

        placement ??= Generic("GenericInt");
        var result = await Show(InterstitialAdProvider.ShowInterstitialAd, placement, new InterstitialAdStarted(placement));
        // Reached only when the show returns a result; an exception from the provider goes on to
        // the caller and no watched signal follows.
        signalBus.Fire(new InterstitialAdWatched(placement, result));
        return result;
    }

    public virtual async Task<AdWatchResult> ShowRewardedAd(string? placement)
    {
        placement ??= Generic("GenericRewarded");
        var result = await Show(RewardedAdProvider.ShowRewardedAd, placement, new RewardedAdStarted(placement));
        signalBus.Fire(new RewardedAdWatched(placement, result));
        return result;
    }

    public virtual void ShowBanner()
    {
        // The flag in the signal tells only whether advertisements were removed; the provider is
        // not asked whether it has a banner.
        var isAllowed = !AdDisabler.ShouldDisableAds;
        signalBus.Fire(new BannerRequested(BannerPlacement, isAllowed));
        if (!isAllowed)
        {
            return;
        }

        BannerAdProvider.ShowBanner();
        signalBus.Fire(new BannerStarted(BannerPlacement));
        signalBus.Fire(new BannerWatched(BannerPlacement));
    }

    public virtual void HideBanner() => BannerAdProvider.HideBanner();

    protected virtual void OnRewardedVideoAvailabilityChanged(bool isAvailable) =>
        RewardedAdAvailabilityChanged?.Invoke(isAvailable);

    /// <summary>
    /// Lets the show go ahead under a general name after logging the error. Only null leads here;
    /// an empty placement is passed on as it is.
    /// </summary>
    private static string Generic(string placement)
    {
        Log.Error("Placement was not set, using generic");
        return placement;
    }

    private void OnInterstitialAdAvailabilityChanged(bool isAvailable) => InterstitialAdAvailabilityChanged?.Invoke(isAvailable);

    private void OnRevenueReceived(AdRevenueInfo info) => RevenueReceived?.Invoke(info);

    private bool AllowsLevel(int level) => level >= InterstitialConfig.General.LevelToShowAd;

    private bool AllowsPlacement(string placement) =>
        !AdCapping.IsCapped(placement) && InterstitialsAvailabilityProvider.IsAvailable;

    private async Task<AdWatchResult> Show<TStarted>(Func<string, Task<AdWatchResult>> show, string placement, TStarted started)
    {
        showsInProgress++;
        Sounds.Mute();
        try
        {
            // The provider is called before the signal, so if it throws at once, no start is
            // announced. The await comes after, so listeners need not wait for the show to end.
            var showing = show(placement);
            signalBus.Fire(started);
            var result = await showing;
            // Whatever the result, it enters the history. Rewarded shows do too, so they also hold
            // back interstitials: with GlobalTimeCapping at 30, one recorded 10 seconds ago caps
            // every placement for 20 more.
            AdsInfoProvider.RegisterAdWatch(placement, result);
            return result;
        }
        finally
        {
            // A show that another has replaced ends while that one plays.
            if (--showsInProgress == 0)
            {
                Sounds.Unmute();
            }
        }
    }

    // Not every provider announces its changes, and none knows when the advertisements have been removed.
    private IEnumerator<Yield> CheckRoutine()
    {
        // The first reading is only the baseline and raises no event.
        var hadRewardedVideos = HasRewardedVideos;
        while (!Application.IsQuitRequested)
        {
            if (HasRewardedVideos != hadRewardedVideos)
            {
                // The two values differ, so flipping the old one gives the value just seen without
                // asking the provider again. Events relayed from the provider do not touch this
                // flag, so listeners may hear the same value twice.
                hadRewardedVideos = !hadRewardedVideos;
                RewardedAdAvailabilityChanged?.Invoke(hadRewardedVideos);
            }

            if (AdDisabler.ShouldDisableAds)
            {
                // Repeated in each round while the flag is set, which also covers a flag loaded
                // from the save. The provider's HideBanner must therefore bear calls when no
                // banner is up.
                HideBanner();
            }

            yield return Yield.Seconds(CheckSeconds);
        }
    }
}
