namespace Kestrune.Data.Configs.Sources;

/// <summary>The keys under which the fetchers of the main and of the backup source are bound.</summary>
public enum FetcherOrigin
{
    Remote,
    Local,
}
