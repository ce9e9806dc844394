/*
 * Runs one fetch through a service wrapper and answers keys from a table whose keys are kept in
 * lower case. SetDefault may seed that table, but only before StartFetching. When the fetch ends,
 * OnFetchOver lays its values over the seeds, unless the OnTimeout that WaitFor arms came first.
 * Both work under the gate, and lookups by key throw until the fetcher is either loaded or timed
 * out.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Configs.Sources;

/// <summary>The end of the fetch and the timeout exclude each other, so readers see all values of a fetch or none.</summary>
public sealed class ConfigFetcher(IConfigServiceWrapper serviceWrapper) : IConfigFetcher
{
    private readonly OrderedDictionary<string, string> configs = [];
    private readonly Lock gate = new();
    private Task? fetchingTask;
    private bool isLoaded;
    private bool wasFetchingTimedOut;
    private bool wasProvidedWithDefaultValues;

    public IConfigServiceWrapper ServiceWrapper { get; set; } = serviceWrapper;

    public bool IsLoaded
    {
        get
        {
            lock (gate)
            {
                return isLoaded;
            }
        }

        // Takes no lock itself, so set it only with the gate held, as OnFetchOver does.
        private set
        {
            isLoaded = value;
            Log.Info($"Setting Fetcher IsLoaded to {value}");
        }
    }

    public void StartFetching()
    {
        ThrowIfStarted();
        fetchingTask = Background.RunAfter(Fetch(), OnFetchOver);
    }

    public void SetDefault(IEnumerable<KeyValuePair<string, string>> keyValuePairs)
    {
        ThrowIfStarted();
        wasProvidedWithDefaultValues = true;
        Store(keyValuePairs);
    }

    public Task WaitFor(Task delayTask)
    {
        var fetching = WaitFetching();
        if (IsLoaded)
        {
            Log.Info("Configs are already loaded, not waiting.");
            return Task.CompletedTask;
        }

        // WhenAny completes without an error even if the fetch failed, so callers have to look at
        // IsLoaded afterwards.
        return Task.WhenAny(fetching, Background.RunAfter(delayTask, _ => OnTimeout()));
    }

    public void Wait() => WaitFetching().GetAwaiter().GetResult();

    public Task WaitFetching() => fetchingTask ?? throw new InvalidOperationException("You should call StartFetching first");

    public string GetConfigOf(string key)
    {
        ThrowIfNotReady();
        key = key.ToLowerInvariant();
        if (configs.TryGetValue(key, out var text))
        {
            return text;
        }

        var available = string.Concat(configs.Keys.Order(StringComparer.InvariantCulture).Select(known => $", {known}"));
        throw new KeyNotFoundException($"Config of {key} wasn't found. Available configs are: {available}");
    }

    /// <summary>
    /// Merges every text whose key starts with the given one, in table order: "[1,2]" under
    /// "offers_a" and "[3]" under "offers_b" give "[1,2,3]" for "Offers". No match gives "[]".
    /// </summary>
    public string GetMultiConfigOf(string key)
    {
        ThrowIfNotReady();
        var prefix = key.ToLowerInvariant();
        return ConfigText.MergeArrays(
            configs.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(pair => pair.Value));
    }

    public IConfigProvider GetProvider() => throw new NotSupportedException("A fetcher is its own provider.");

    /// <summary>
    /// Lazy, and read without the gate or the readiness check, so enumerate it only once the fetch
    /// is over.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs() => configs.Select(pair => pair);

    /// <summary>
    /// Turns an exception thrown before the wrapper returns a task into a failed task. OnFetchOver
    /// then handles it like any other failure, and the seeds still come into force.
    /// </summary>
    private Task Fetch()
    {
        try
        {
            return ServiceWrapper.FetchAsync();
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    private void OnFetchOver(Task fetch)
    {
        lock (gate)
        {
            Log.Info("Fetch over.");
            IsLoaded = fetch.IsCompletedSuccessfully && !wasFetchingTimedOut;
            if (isLoaded)
            {
                // IsLoaded is already true here, but the gate is still held, so no lookup gets
                // through before the texts are stored.
                Log.Guard(StoreFetched);
            }
            else
            {
                LogFailure(fetch);
            }

            // With seeds the fetcher counts as loaded even after a failed or late fetch, and
            // lookups then answer from the seeds alone.
            if (wasProvidedWithDefaultValues)
            {
                IsLoaded = true;
            }
        }
    }

    private void OnTimeout()
    {
        lock (gate)
        {
            // A delay that runs out after loading changes nothing; otherwise the flag stays set
            // and the fetched values are dropped.
            if (!isLoaded)
            {
                Log.Warning("Configs fetching timeout reached.");
                wasFetchingTimedOut = true;
            }
        }
    }

    private void StoreFetched()
    {
        ServiceWrapper.ApplyFetched();

        // Read to the end first: a source that fails halfway must not leave a mix of its values and the seeded ones.
        Store(ServiceWrapper.GetKeys("").ToDictionary(key => key, key => ServiceWrapper.GetValue(key, "").StringValue));
    }

    /// <summary>
    /// Overwrites without clearing: seeds a=1 and b=2 with a fetched B=3 leave a=1 and b=3. Of keys
    /// that differ only in case, the last wins.
    /// </summary>
    private void Store(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (key, text) in pairs)
        {
            configs[key.ToLowerInvariant()] = text;
        }
    }

    /// <summary>
    /// Also reached by a fetch that succeeded too late; that one, like a canceled one, carries no
    /// exception to explain.
    /// </summary>
    private void LogFailure(Task fetch)
    {
        Log.Error($"Remote config loading error: canceled = {fetch.IsCanceled}, faulted = {fetch.IsFaulted}, "
            + $"timedOut = {wasFetchingTimedOut}");
        if (fetch.Exception is { } error)
        {
            ServiceWrapper.LogExceptionDetails(error);
        }
    }

    private void ThrowIfStarted()
    {
        if (fetchingTask is not null)
        {
            throw new InvalidOperationException(
                "One instance of ConfigFetcher should only be started once! Beware that a lot of other parts of code could be "
                + "already using the values provided by the first run. Hence getting other values will lead to inconsistencies "
                + "in config values.");
        }
    }

    // Once this has passed, the texts never change again and can be read without the lock.
    private void ThrowIfNotReady()
    {
        lock (gate)
        {
            if (!isLoaded && !wasFetchingTimedOut)
            {
                throw new InvalidOperationException(
                    "You should not call this method until the end of the fetching process. Use WaitFor to wait for it to "
                    + "finish.Providing you with default values here may lead to inconsistencies between default and "
                    + "server-config values!");
            }
        }
    }
}
