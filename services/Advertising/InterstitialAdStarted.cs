namespace Kestrune.Services.Advertising;

/// <summary>Signal: the network was told to show an interstitial.</summary>
public sealed record InterstitialAdStarted(string placement);
