/*
 * Adapts RemoteConfigClient to the interface that the configuration sources use. The calls build
 * on each other: FetchAsync brings values, ApplyFetched makes them visible, and only then do
 * GetKeys and GetValue see them. With no client, these calls answer with a completed task, false,
 * no keys and an empty text.
 */
using Kestrune.Core.Modules;
using Kestrune.Data.Configs.Sources;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>Reads the remote configuration service. Where that is not set up, a fetch ends at once with no keys.</summary>
public sealed class RemoteConfigWrapper : IConfigServiceWrapper
{
    private readonly RemoteConfigClient? remoteConfig;

    public RemoteConfigWrapper()
    {
        // An address that is not allowed makes the client's constructor throw; the error is logged
        // and the field stays null, as if no address were set.
        try
        {
            remoteConfig = RemoteConfigClient.FromSettings();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        if (remoteConfig is not null && BuildInfo.IsDebug)
        {
            SetDebugMode(remoteConfig);
        }
    }

    public Task FetchAsync()
    {
        Log.Info("Fetching the remote configuration.");
        return remoteConfig?.FetchAsync(GetCacheTime()) ?? Task.CompletedTask;
    }

    public bool ApplyFetched()
    {
        Log.Info("Applying the remote configuration.");
        return remoteConfig?.Activate() ?? false;
    }

    public IEnumerable<string> GetKeys(string configNamespace)
    {
        // Copied to a list because the query is lazy and would otherwise run once for the log and
        // again for the caller.
        List<string> keys = [.. remoteConfig?.GetKeysByPrefix(configNamespace) ?? []];
        Log.Info($"<color=yellow>Remote configuration keys:</color> {string.Join(", ", keys)}");
        return keys;
    }

    public IConfigValueWrapper GetValue(string key, string configNamespace) =>
        new ConfigValueWrapper(remoteConfig?.GetValue(key) ?? "", ConfigText.ExpandNewLines);

    public void LogExceptionDetails(AggregateException exception)
    {
        // Only the first inner exception is examined; anything but a RemoteConfigException has no
        // code and is logged whole.
        if (exception.InnerException is not RemoteConfigException failure)
        {
            Log.Exception(exception);
            return;
        }

        Log.Error($"The remote configuration failed with error code {failure.ErrorCode}. See the next error for details.");
        Log.Exception(failure);
    }

    private static TimeSpan GetCacheTime() => TimeSpan.FromHours(1);

    /// <summary>
    /// A zero timeout selects the client's longest fetch, 90 seconds. A zero interval makes no
    /// stored fetch young enough: one 10 minutes old passes the one-hour limit but not 10 &lt; 0,
    /// so the server is asked each time.
    /// </summary>
    private static void SetDebugMode(RemoteConfigClient client)
    {
        client.FetchTimeout = TimeSpan.Zero;
        client.MinimumFetchInterval = TimeSpan.Zero;
    }
}
