namespace Kestrune.Services.Advertising;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
    Mrec = 3,
}
