namespace Kestrune.Services.Analytics;

/// <summary>The routing tags that mean something beyond their own platform.</summary>
public static class AnalyticsTags
{
    /// <summary>Where the game's own events go.</summary>
    public const string MobileAnalytics = "mobileanalytics";

    /// <summary>A platform with this tag receives every event.</summary>
    public const string DebugLog = "DebugLog";
}
