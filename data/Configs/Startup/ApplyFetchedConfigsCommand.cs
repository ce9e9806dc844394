using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;
using Kestrune.Data.Configs.Caching;
using Kestrune.Data.Configs.Filling;
using Kestrune.Data.Configs.Sources;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Configs.Startup;

/// <summary>Gives the remote fetch a few seconds, then fills the records. A failure is logged and the start-up goes on.</summary>
public sealed class ApplyFetchedConfigsCommand(
    [Inject(Key = FetcherOrigin.Remote)] IConfigFetcher remoteFetcher,
    ConfigTypeFiller configTypeFiller,
    IConfigurableProvider configurableProvider,
    ICacheSaver cacheSaver,
    IConfigCache configCache) : Command
{
    private const float TimeoutSeconds = 5;

    public override async Task Execute()
    {
        var areConfigsLoaded = false;
        try
        {
            await remoteFetcher.WaitFor(Timeout());
            areConfigsLoaded = remoteFetcher.IsLoaded;
            foreach (var record in configurableProvider.Configurables.ToList())
            {
                // A record at a time, so that the loading window goes on moving while they are parsed.
                await FrameBudget.NextFrameIfSpent();
                configTypeFiller.Fill(record);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        UpdateCache(areConfigsLoaded).Forget();
    }

    // On the host's clock from this moment: a timer of the frame would count from the frame's start, which may lie well
    // before this step when the steps ahead of it blocked the frame.
    private static Task Timeout() => Task.Delay(TimeSpan.FromSeconds(TimeoutSeconds), Time.Clock);

    private async Task UpdateCache(bool areConfigsLoaded)
    {
        if (!areConfigsLoaded)
        {
            await remoteFetcher.WaitFetching();
            foreach (var key in remoteFetcher.ServiceWrapper.GetKeys(""))
            {
                configCache.GetOrUpdateConfig(key, useMultiConfig: false);
            }
        }

        await cacheSaver.Save();
    }
}
