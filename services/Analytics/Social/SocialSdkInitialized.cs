namespace Kestrune.Services.Analytics.Social;

/// <summary>Signal: the social platform's service has started.</summary>
public sealed class SocialSdkInitialized;
