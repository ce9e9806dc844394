/*
 * Binds what the launch needs and ties the StartApp signal to one chain of commands, which runs
 * from creating the loading window through configs, saves and the switch to the game scene to
 * destroying that window. Towards its end the chain raises GameSceneLoaded, and
 * MarrowicksInstaller binds its own chain to that signal to bring up a level. The nested
 * initializer has nothing to prepare.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Core.Splashes;
using Kestrune.Core.Startup;
using Kestrune.Data.Configs.Startup;
using Kestrune.Data.Saves.Loading;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Loading;
using Kestrune.Interface.Windows;

namespace Game.App;

/// <summary>The module of the start-up chain, which leads from the loader to the running game scene.</summary>
[AutoInstalledModule]
public sealed class GameFlowInstaller : ModuleInstaller
{
    public override string Name => "Game.Flow";

    public override IModuleInitializer ModuleInitializer => new GameFlowInitializer();

    public override void InstallBindings()
    {
        Container.Bind<Splash>().As<ISplash>();
        Container.Bind<GameStartedAwaiter>().AsSelf().AsInterfaces();
        Container.Bind<LoadingWindowPreloader>().AsInterfaces();
        SignalBus.Declare<GameSceneLoaded>();

        // The order carries meaning: fetching configs and processing saves begin before
        // StartModulesCommand, their results are applied after it, and the window that the first
        // step creates is destroyed by the last.
        Container.BindSignalToCommand<StartApp>()
            .To<GlobalWindowCreationWrapper<LoadingWindow>>()
            .To<InitConfigsFetchingCommand>()
            .To<StartProcessingSavesCommand>()
            .To<StartModulesCommand>()
            .To<ApplyFetchedConfigsCommand>()
            .To<WaitAndApplySaveCommand>()
            .To<TryUnblockSavesCommand>()
            .To<SwitchToGameCommand>()
            .To<SignalWrapper<GameSceneLoaded>>()
            .To<AwaitLoadingWindowCommand>()
            .To<WaitAfterLoadingFinishedCommand>()
            .To<GlobalWindowDestructionWrapper<LoadingWindow>>();
    }

    private sealed class GameFlowInitializer : IModuleInitializer
    {
        public void Prepare()
        {
        }
    }
}
