/*
 * Picks a main and a backup configuration source by priority, wraps each in a ConfigFetcher and
 * binds the services that fetch, cache and apply the values. InstallBindings constructs several of
 * these objects itself, since they are passed to one another as well as bound; BindInjected queues
 * such an object for injection and binds it. At the end BindRecords creates the marked records,
 * binds them and hands them to the ConfigurableProvider. The initializer has nothing to prepare.
 */
using Kestrune.Core.Modules;
using Kestrune.Data.Configs;
using Kestrune.Data.Configs.Analytics;
using Kestrune.Data.Configs.Caching;
using Kestrune.Data.Configs.Filling;
using Kestrune.Data.Configs.Metas;
using Kestrune.Data.Configs.Sources;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Modules;

/// <summary>The module that fills the configuration records from the main source, with the backup source behind it.</summary>
[AutoInstalledModule]
public sealed class ConfigsModuleInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Configs";

    public override Priority Priority => Priority.High;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        var (main, backup) = FindSources();
        Log.Info($"RC: Using {main.Name} as main configs provider, {backup.Name} as backup.");

        Container.Bind<CacheIoWorker>();
        Container.Bind<MetaExtractor>().As<IMetaExtractor>();
        Container.Bind<VersionProvider>().As<IVersionProvider>().As<IInitializable>();
        Container.Bind<CacheSaver>().As<ICacheSaver>();

        var localFetcher = new ConfigFetcher(backup.CreateWrapper());
        var remoteFetcher = new ConfigFetcher(main.CreateWrapper());
        // Bound even when the applier does not use it, so that IConfigCache can still be resolved.
        var cache = new ConfigCache(remoteFetcher);
        BindInjected(cache).As<IConfigCache>().As<IInitializable>();

        // With a single source, main and backup have the same name and the cache is left out.
        // Missing cache settings count as a disabled cache here.
        var usesCache = main.Name != backup.Name && CacheSettings.Load() is { IsCacheEnabled: true };
        var router = new ConfigAnalyticsRouter { IsCachePrimary = usesCache };
        BindInjected(router).As<IConfigAnalyticsRouter>();
        Container.Bind<AnalyticsWrapper>().As<IAnalyticsWrapper>();

        // Gets the cache or the main source's own fetcher first, and the backup source's fetcher
        // second. The router was given the same flag, so the two agree on whether the cache is
        // primary.
        var applier = new BackedUpConfigApplier(usesCache ? cache : remoteFetcher, localFetcher, router);
        Container.Bind<IConfigProvider>().FromInstance(localFetcher);
        Container.Bind<IConfigFetcher>().Keyed(FetcherOrigin.Remote).FromInstance(remoteFetcher);
        Container.Bind<IConfigFetcher>().Keyed(FetcherOrigin.Local).FromInstance(localFetcher);
        BindInjected(new ConfigTypeFiller(new ConfigPropertyFillerFactory(applier, new Parser()), new PostProcessorsFactory()));

        var configurables = new ConfigurableProvider();
        BindInjected(configurables).As<IConfigurableProvider>();
        BindRecords(configurables);
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (CacheSettings.Load() is null)
        {
            yield return ModuleVerificationResult.HasError(
                "Please, add CacheSettings asset to Resources/Settings via Create menu (Kestrune/Configs/Cache/Settings)");
        }
    }

    /// <summary>
    /// Creates an instance of each class that implements IConfigServiceProvider, which therefore
    /// needs a public parameterless constructor.
    /// </summary>
    private static (IConfigServiceProvider Main, IConfigServiceProvider Backup) FindSources()
    {
        var sources = TypeCatalog.Current.Classes
            .Where(type => type.IsAssignableTo(typeof(IConfigServiceProvider)))
            .Select(type => (IConfigServiceProvider)Activator.CreateInstance(type)!)
            .ToList();
        // The highest priority is the main source and the lowest the backup; of three different
        // ones, the middle one is unused. MaxBy and MinBy both return the first of equals, so
        // sources that all share one priority yield the same instance twice.
        return sources.Count > 0
            ? (sources.MaxBy(source => source.Priority)!, sources.MinBy(source => source.Priority)!)
            : throw new InvalidOperationException(
                "No service providers for Kestrune.Configs. There should be at lease Resource service provider.");
    }

    private void BindRecords(ConfigurableProvider configurables)
    {
        foreach (var type in TypeCatalog.Current.Classes.Where(type => type.IsDefined(typeof(AutoConfigurableAttribute), true)))
        {
            // The container and the provider receive the same instance, so whoever has the record
            // injected holds the very object that was registered to be configured.
            var record = Activator.CreateInstance(type)!;
            BindInjected(record).AsSelf().AsInterfaces();
            configurables.AddObjectToConfigure(record);
        }
    }

    /// <summary>
    /// The container does not construct these objects, so their injected members have to be queued
    /// for filling. Binds to the runtime type and returns the binding, to which callers add
    /// interfaces.
    /// </summary>
    private Binding BindInjected(object instance)
    {
        Container.QueueForInjection(instance);
        return Container.Bind(instance.GetType()).FromInstance(instance);
    }

    private sealed class Initializer : IModuleInitializer
    {
        public void Prepare()
        {
        }
    }
}
