namespace Kestrune.Services.Advertising;

/// <summary>Readings of results and formats.</summary>
public static class AdExtensions
{
    /// <summary>Whether the show earns its reward.</summary>
    public static bool IsWatched(this AdWatchResult result) => result is AdWatchResult.Watched or AdWatchResult.Clicked;

    public static string ToShortName(this AdFormat format) => format switch
    {
        AdFormat.Interstitial => "inter",
        AdFormat.Rewarded => "reward",
        AdFormat.Banner => "banner",
        AdFormat.Mrec => "mrec",
        _ => "unknown",
    };
}
