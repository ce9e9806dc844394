namespace Kestrune.Services.Advertising;

/// <summary>Signal: the banner counts as seen, which it does as soon as it is shown.</summary>
public sealed record BannerWatched(string placement);
