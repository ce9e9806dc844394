namespace Kestrune.Services.Advertising;

/// <summary>Signal: the game asked for the banner.</summary>
public sealed record BannerRequested(string placement, bool isAdAvailable);
