using Game.Harness;
using Kestrune.Data.Configs;
using Kestrune.Data.Configs.Filling;
using Kestrune.Data.Configs.Sources;
using Kestrune.Data.Configs.Startup;
using Kestrune.Data.Modules;
using Kestrune.Engine;
using Kestrune.Engine.Injection;

namespace Game.Tests.Data;

/// <summary>The configuration module over the texts that a test gives, with a main source that the test controls.</summary>
internal sealed class ConfigBench : TestEngine, IAnalyticsEventSink
{
    private readonly Container container = new();

    public ConfigBench(bool usesCache = false, string? dataFolder = null, params (string Key, string Text)[] packaged)
        : this(HostWith(usesCache, dataFolder, packaged))
    {
    }

    // Without the higher libraries, whose records would ask for texts and services that are not here.
    private ConfigBench(TestHost host)
        : base(host, new GameEngine(host, "1.0.0", [typeof(ConfigsModuleInstaller).Assembly, typeof(ConfigBench).Assembly]))
    {
        Host.Services.Add(this);
        container.Install(new ConfigsModuleInstaller());
        container.Kernel.Initialize();
        Fetcher.ServiceWrapper = Remote;
    }

    public ScriptedSource Remote { get; } = new();

    public List<string> Events { get; } = [];

    public IConfigFetcher Fetcher => container.Resolve<IConfigFetcher>(FetcherOrigin.Remote);

    /// <summary>Runs both start-up steps. The task ends when the records are filled.</summary>
    public Task Start(params object[] records)
    {
        Array.ForEach(records, container.Resolve<IConfigurableProvider>().AddObjectToConfigure);
        Assert.True(container.Create<InitConfigsFetchingCommand>().Execute().IsCompletedSuccessfully);
        return container.Create<ApplyFetchedConfigsCommand>().Execute();
    }

    /// <summary>Starts with a main source that answers at once.</summary>
    public T Fill<T>(T record, params (string Key, string Text)[] remote)
        where T : class
    {
        Remote.Answer(remote);
        var filling = Start(record);
        StepUntil(() => filling.IsCompleted);

        // The cache is written behind the chain, on another thread.
        Host.Background.RunPending();
        return record;
    }

    void IAnalyticsEventSink.SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Events.Add($"{name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    private static TestHost HostWith(bool usesCache, string? dataFolder, (string Key, string Text)[] texts) => texts.Aggregate(
        new TestHost { BaseContent = [], DataFolder = dataFolder! }
            .WithFile("CacheSettings.json", $$"""{ "isCacheEnabled": {{(usesCache ? "true" : "false")}} }"""),
        (host, config) => host.WithFile($"Configs/{config.Key}.json", config.Text));

    internal sealed class ScriptedSource : IConfigServiceWrapper
    {
        private readonly TaskCompletionSource fetch = new();
        private Dictionary<string, string> texts = [];

        public void Answer(params (string Key, string Text)[] answer)
        {
            texts = answer.ToDictionary();
            fetch.SetResult();
        }

        public Task FetchAsync() => fetch.Task;

        public bool ApplyFetched() => true;

        public IEnumerable<string> GetKeys(string configNamespace) => texts.Keys;

        public IConfigValueWrapper GetValue(string key, string configNamespace) => new SimpleValueWrapper(texts[key]);

        public void LogExceptionDetails(AggregateException exception) => throw exception;
    }
}
