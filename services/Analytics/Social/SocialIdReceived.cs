namespace Kestrune.Services.Analytics.Social;

/// <summary>Signal: the social platform knows who the player is.</summary>
public sealed record SocialIdReceived(string userId);
