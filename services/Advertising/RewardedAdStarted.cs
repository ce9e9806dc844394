namespace Kestrune.Services.Advertising;

/// <summary>Signal: the network was told to show a rewarded advertisement.</summary>
public sealed record RewardedAdStarted(string placement);
