/*
 * Runs the caller's action on the primary provider's text and, if anything on that path throws, on
 * the secondary's. The first failure is only logged; the second is logged and rethrown, so the
 * caller learns that neither text was applied.
 */
using Kestrune.Data.Configs.Analytics;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Applies a key's text from the primary provider, and from the secondary when that is missing or wrong.</summary>
public sealed class BackedUpConfigApplier(
    IConfigProvider primary,
    IConfigProvider secondary,
    IConfigAnalyticsRouter analyticsRouter)
{
    /// <summary>
    /// The action can run twice for one key, so it must tolerate a second run after failing
    /// partway.
    /// </summary>
    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        try
        {
            ApplyConfigByProvider(key, action, useMultiConfig, primary);
            return;
        }
        catch (Exception error)
        {
            Log.Error($"Exception while applying primary config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
        }

        try
        {
            ApplyConfigByProvider(key, action, useMultiConfig, secondary);
        }
        catch (Exception error)
        {
            Log.Error($"Exception while applying secondary (!!!) config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
            throw;
        }
    }

    private void ApplyConfigByProvider(string key, Action<string> action, bool useMultiConfig, IConfigProvider provider)
    {
        var text = provider.GetText(key, useMultiConfig);
        action(text);
        // Sent only after the action returned, so a text that failed to parse is not reported as
        // applied.
        analyticsRouter.SendEventAboutAppliedConfig(key, useMultiConfig, text);
    }
}
