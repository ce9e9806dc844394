using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>The remote configuration service. Fetched values are not seen until they are activated.</summary>
public sealed class RemoteConfigClient
{
    private static readonly TimeSpan LongestFetch = TimeSpan.FromSeconds(90);

    private readonly Uri address;
    private readonly int maxBytes;
    private volatile Dictionary<string, string>? fetched;
    private volatile Dictionary<string, string> active = [];

    private RemoteConfigClient(RemoteConfigSettings settings)
    {
        address = settings.SafeAddress ?? throw new InvalidDataException("The remote configuration's address must use HTTPS.");
        maxBytes = settings.maxBytes;
        FetchTimeout = TimeSpan.FromSeconds(settings.timeoutSeconds);
    }

    /// <summary>Zero stands for the longest that a fetch may ever take.</summary>
    public TimeSpan FetchTimeout { get; set; }

    /// <summary>The longest that a fetch is served from the cache, whatever its caller allows.</summary>
    public TimeSpan MinimumFetchInterval { get; set; } = TimeSpan.MaxValue;

    /// <summary>The client of the packaged settings, or null if they name no address.</summary>
    public static RemoteConfigClient? FromSettings() =>
        Resources.Find<RemoteConfigSettings>(RemoteConfigSettings.Path) is { address.Length: > 0 } settings
            ? new RemoteConfigClient(settings)
            : null;

    /// <summary>Asks the server, unless the last fetch is younger than the expiration.</summary>
    /// <exception cref="RemoteConfigException">The fetch failed.</exception>
    public Task FetchAsync(TimeSpan cacheExpiration) => Background.Run(() => Fetch(cacheExpiration)).Unwrap();

    /// <summary>False if nothing was fetched since the last activation.</summary>
    public bool Activate()
    {
        if (fetched is not { } values)
        {
            return false;
        }

        (active, fetched) = (values, null);
        return true;
    }

    public IEnumerable<string> GetKeysByPrefix(string prefix) =>
        active.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    private async Task Fetch(TimeSpan cacheExpiration)
    {
        if (FetchedValues.Load() is { } kept && IsFresh(kept, cacheExpiration))
        {
            fetched = kept.Values;
            return;
        }

        using var deadline = new CancellationTokenSource(FetchTimeout > TimeSpan.Zero ? FetchTimeout : LongestFetch, Time.Clock);
        var values = await RemoteConfigDownload.Get(address, maxBytes, deadline.Token);
        new FetchedValues(address, Time.Clock.GetUtcNow(), values).Save();
        fetched = values;
    }

    // A fetch from the future means that the clock was set back, and its age is unknown.
    private bool IsFresh(FetchedValues kept, TimeSpan cacheExpiration)
    {
        var age = Time.Clock.GetUtcNow() - kept.FetchTime;
        return kept.Address == address && age >= TimeSpan.Zero && age < cacheExpiration && age < MinimumFetchInterval;
    }
}
