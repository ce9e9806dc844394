namespace Kestrune.Services.Advertising;

/// <summary>Signal: the show of an interstitial has ended, whatever its result.</summary>
public sealed record InterstitialAdWatched(string placement, AdWatchResult result);
