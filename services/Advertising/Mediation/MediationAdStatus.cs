namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The one show that may be pending, interstitial or rewarded.</summary>
public sealed class MediationAdStatus
{
    public TaskCompletionSource<AdWatchResult>? CurrentlyShownAd { get; private set; }

    /// <summary>What the pending show has earned so far.</summary>
    public AdWatchResult WatchResult { get; set; } = AdWatchResult.Closed;

    public Task<AdWatchResult> Begin()
    {
        WatchResult = AdWatchResult.Closed;
        CurrentlyShownAd = new TaskCompletionSource<AdWatchResult>();
        return CurrentlyShownAd.Task;
    }

    /// <summary>Counts the show as watched, unless it was clicked.</summary>
    public void MarkWatched()
    {
        if (WatchResult == AdWatchResult.Closed)
        {
            WatchResult = AdWatchResult.Watched;
        }
    }

    /// <summary>Ends the pending show, if there is one.</summary>
    public void Complete(AdWatchResult result)
    {
        // Cleared first: whoever waits for the result may begin the next show at once.
        var shown = CurrentlyShownAd;
        CurrentlyShownAd = null;
        WatchResult = AdWatchResult.Closed;
        shown?.SetResult(result);
    }
}
