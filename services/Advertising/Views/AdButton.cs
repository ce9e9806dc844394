using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;

namespace Kestrune.Services.Advertising.Views;

/// <summary>A button that offers a rewarded advertisement, and is usable only while there is one to show.</summary>
public sealed class AdButton : Component
{
    [Inject]
    private readonly IAdvertiser advertiser = null!;

    [Authored]
    private readonly Button button = null!;

    /// <summary>Shown while no advertisement can be offered.</summary>
    [Authored]
    private readonly SceneObject? noConnection;

    [Authored]
    private string placement = "";

    public event Action? OnAdStarted;

    public event Action? OnAdWatched;

    public event Action? OnAdFailed;

    public event Action? OnAdClosed;

    public void SetPlacement(string placement) => this.placement = placement;

    protected override void OnStart()
    {
        advertiser.RewardedAdAvailabilityChanged += OnAvailabilityChanged;
        OnAvailabilityChanged(advertiser.HasRewardedVideos);
        button.Clicked += () => ShowAd().Forget();
        noConnection?.IsActive = false;
    }

    protected override void OnDestroyed() => advertiser.RewardedAdAvailabilityChanged -= OnAvailabilityChanged;

    private void OnAvailabilityChanged(bool isAvailable)
    {
        var canOffer = isAvailable && advertiser.HasRewardedVideoAndNotCapped(placement);
        button.Interactable = canOffer;
        noConnection?.IsActive = !canOffer;
    }

    private async Task ShowAd()
    {
        OnAdStarted?.Invoke();

        // Not bound to the button's life: a reward that was earned is announced even if the window has gone.
        var result = await advertiser.ShowRewardedAd(placement);
        var outcome = result.IsWatched() ? OnAdWatched : result == AdWatchResult.Closed ? OnAdClosed : OnAdFailed;
        outcome?.Invoke();
    }
}
