namespace Kestrune.Data.Configs;

/// <summary>For callers that are told which kind of configuration to read.</summary>
public static class ConfigProviderExtensions
{
    public static string GetText(this IConfigProvider provider, string key, bool useMultiConfig) =>
        useMultiConfig ? provider.GetMultiConfigOf(key) : provider.GetConfigOf(key);
}
