namespace Kestrune.Services.Advertising;

/// <summary>Signal: the game asked for a rewarded advertisement.</summary>
public sealed record RewardedAdRequested(string placement, bool isAdAvailable);
