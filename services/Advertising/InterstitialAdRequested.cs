namespace Kestrune.Services.Advertising;

/// <summary>Signal: the game asked for an interstitial.</summary>
public sealed record InterstitialAdRequested(string placement, bool isAdAvailable);
