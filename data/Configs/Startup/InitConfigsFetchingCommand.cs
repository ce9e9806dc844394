/*
 * Prepares both fetchers in a fixed order: the local one must be finished before its texts can
 * seed the remote one.
 */
using Kestrune.Core.Commands;
using Kestrune.Data.Configs.Caching;
using Kestrune.Data.Configs.Filling;
using Kestrune.Data.Configs.Sources;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Configs.Startup;

/// <summary>Loads the cache and the packaged texts, and starts the remote fetch without waiting for it.</summary>
public sealed class InitConfigsFetchingCommand(
    [Inject(Key = FetcherOrigin.Local)] IConfigFetcher localFetcher,
    [Inject(Key = FetcherOrigin.Remote)] IConfigFetcher remoteFetcher,
    ICacheSaver cacheSaver,
    IConfigurableProvider configurableProvider) : Command
{
    public override async Task Execute()
    {
        await cacheSaver.Load();
        localFetcher.StartFetching();
        localFetcher.Wait();
        // Has to come before the remote start, since SetDefault throws afterwards. These seeds
        // keep the remote fetcher usable when its fetch fails.
        remoteFetcher.SetDefault(localFetcher.GetAllConfigPairs());
        remoteFetcher.StartFetching();
        ConfigTypeFiller.ReadAhead(configurableProvider.Configurables, localFetcher).Forget();
    }
}
