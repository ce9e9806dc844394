namespace Kestrune.Services.Analytics.Mobile;

/// <summary>For build set-ups: the texts of the mobile backend's service files.</summary>
public sealed record MobileAnalyticsConfigs(string IosConfig, string IosConfigValidation, string AndroidConfig);
