namespace Kestrune.Services.Advertising;

/// <summary>Signal: the network was told to show the banner.</summary>
public sealed record BannerStarted(string placement);
