namespace Kestrune.Services.Analytics.Mobile;

/// <summary>For build set-ups: where each platform's service file is found.</summary>
public sealed record MobileAnalyticsConfigKey(string IosKey, string AndroidKey);
