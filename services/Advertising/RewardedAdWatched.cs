namespace Kestrune.Services.Advertising;

/// <summary>Signal: the show of a rewarded advertisement has ended, whatever its result.</summary>
public sealed record RewardedAdWatched(string placement, AdWatchResult result);
