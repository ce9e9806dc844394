namespace Kestrune.Services.Analytics.Mobile;

/// <summary>The events and parameters that the mobile-analytics service gives a meaning of its own.</summary>
public static class StandardNames
{
    public const string AppOpenEvent = "application_opened";
    public const string CampaignDetailsEvent = "campaign_attributed";
    public const string CampaignParameter = "campaign_title";
    public const string SourceParameter = "traffic_source";
}
