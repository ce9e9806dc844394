/*
 * Answers a key with its kept text or a freshly fetched one, and holds the entries in one
 * dictionary. GetOrUpdateConfig asks the provider on every call and lets the rule chain judge
 * between the two metas, while GetConfig asks only for a key that has no entry. VersionProvider
 * must be injected before Initialize, which hands it to the rules, and Initialize must run before
 * a kept entry can be compared. A provider failure is logged and counts as no text.
 */
using Kestrune.Data.Configs.Metas;
using Kestrune.Data.Configs.Rules;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Configs.Caching;

/// <inheritdoc cref="IConfigCache"/>
public sealed class ConfigCache(IConfigProvider provider) : IConfigCache, IConfigProvider, IInitializable
{
    private Dictionary<string, Config> configs = [];
    private PriorityRule rule = null!;

    public IConfigProvider Provider => provider;

    [Inject]
    public IMetaExtractor MetaExtractor { get; set; } = null!;

    [Inject]
    public IVersionProvider VersionProvider { get; set; } = null!;

    public void Initialize() => rule = new PriorityRule
    {
        NextRule = new EveryTimeRule
        {
            NextRule = new ConcreteVersionRule(VersionProvider)
            {
                NextRule = new NewVersionRule(VersionProvider) { NextRule = new TypeRule() },
            },
        },
    };

    public string GetConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: false);

    public string GetMultiConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: true);

    public string GetOrUpdateConfig(string key, bool useMultiConfig)
    {
        var kept = GetConfig(key, useMultiConfig);
        // kept is null here only if the fetch inside GetConfig brought nothing and this one did;
        // with no meta to compare, the fresh text is taken.
        if (Fetch(key, useMultiConfig) is { } fresh && (kept is null || rule.ShouldReplace(kept.meta, fresh.meta)))
        {
            configs[key] = fresh;
            return fresh.value;
        }

        return kept?.value ?? throw new KeyNotFoundException($"Config of {key} is neither cached nor available.");
    }

    /// <summary>
    /// Entries are stored under the key alone, so useMultiConfig matters only while the key has no
    /// entry.
    /// </summary>
    public Config? GetConfig(string key, bool useMultiConfig)
    {
        if (!configs.ContainsKey(key) && Fetch(key, useMultiConfig) is { } fresh)
        {
            configs[key] = fresh;
        }

        return configs.GetValueOrDefault(key);
    }

    public void Serialize(CacheSave configs) => this.configs = configs.configs;

    public CacheSave Deserialize() => new() { configs = new(configs) };

    private Config? Fetch(string key, bool useMultiConfig)
    {
        try
        {
            // An empty text counts as missing, so it cannot displace a kept one.
            return provider.GetText(key, useMultiConfig) is { Length: > 0 } text ? Split(key, text) : null;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to fetch config from provider: {key}");
            Log.Exception(error);
            return null;
        }
    }

    private Config Split(string key, string text)
    {
        try
        {
            return MetaExtractor.SplitConfig(text);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to parse config with key: {key}. "
                + $"Please check that config has valid meta or no meta at all.\n{text}");
            Log.Exception(error);
            // The whole text becomes the value under a default meta, whose type is forever.
            return new Config(text, new ConfigMeta());
        }
    }
}
