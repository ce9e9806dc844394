namespace Kestrune.Services.Advertising.Capping;

/// <summary>One show in the history of advertisements; its time is in UTC.</summary>
public sealed record AdInfo(string Placement, DateTime WatchTime, AdWatchResult WatchResult);
