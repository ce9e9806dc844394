/*
 * Registers the level shell's services and signals, then builds the game flow as chains of
 * commands, each bound to one signal. Chains lead on to each other through signals: the
 * completing, failing and restarting chains finish by having the slot fire its ending signal,
 * while the completed and failed chains finish with ended and ready-to-start. Order within a chain
 * matters, because a command that locks holds back those after it. Services are installed before
 * the chains, which the eager listeners among them rely on.
 */
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Loading;
using Velmora.Shell.Flow;
using Velmora.Shell.Levels;
using Velmora.Shell.Progress;
using Velmora.Shell.Signals;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Velmora.Shell;

/// <summary>The module of the level shell: the level services, the level signals, and the chains that all slots share.</summary>
[AutoInstalledModule]
public sealed class LevelBasedInstaller : ModuleInstaller
{
    public override string Name => "Game.LevelBased";

    public override void InstallBindings()
    {
        InstallServices();
        InstallSignals();
        InstallWayIntoLevel();
        InstallWaysOutOfLevel();
    }

    private void InstallServices()
    {
        Container.Bind<LevelProvider>().AsInterfaces();
        Container.Bind<LevelConfigProvider>().As<ILevelConfigProvider>();
        Container.Bind<PrefabLevelsValidator>().As<ILevelsValidator>();

        // Eager and bound before the chains, so that these two hear each signal first.
        Container.Bind<LevelStage>().Eager();
        Container.Bind<LevelStateTracker>().AsInterfaces().Eager();

        Container.Bind<TimeCounterController>().AsInterfaces();
        // Transient, so each resolution makes a new counter and consumers do not share one running
        // time.
        Container.Bind<TimeCounter>().As<ITimeCounter>().Transient();
        // Bound as itself too, because TryReviveCommand asks for the concrete class.
        Container.Bind<ReviveController>().AsSelf().AsInterfaces();
    }

    private void InstallSignals()
    {
        SignalBus.Declare<SwitchingToHome>();
        SignalBus.Declare<PrepareLevel>();
        SignalBus.Declare<IProcessFail>();
        SignalBus.Declare<SkippingHome>();
        SignalBus.Declare<SwitchingToGame>();
        SignalBus.Declare<LoadLevel>();
        SignalBus.Declare<ILevelReadyToStart>();
        SignalBus.Declare<ILevelStarted>();
        SignalBus.Declare<ILevelCompleting>();
        SignalBus.Declare<ILevelCompleted>();
        SignalBus.Declare<ILevelFailing>();
        SignalBus.Declare<ILevelFailed>();
        SignalBus.Declare<ILevelEnding>();
        SignalBus.Declare<ILevelEnded>();
        SignalBus.Declare<ILevelRestarting>();
        SignalBus.Declare<IModelChanged>();
        SignalBus.Declare<AllLevelGamesCompleted>();
    }

    private void InstallWayIntoLevel()
    {
        Container.BindLevelChain<LoadLevel>()
            .To<SignalWrapper<SubContainersInjected>>()
            .To<WaitFrameCommand>()
            .To<AwaitLoadingWindowCommand>()
            .To<FireLevelReadyToStartCommand>();

        // LoadLevelCommand holds the chain until the level scene is active and injected, so
        // PrepareLevelViewCommand must stay behind it to have a view to find.
        Container.BindLevelChain<PrepareLevel>()
            .To<WaitFrameCommand>()
            .To<LoadLevelCommand>()
            .To<SignalWrapper<SubContainersInjected>>()
            .To<WaitFrameCommand>()
            .To<PrepareLevelViewCommand>()
            .To<AwaitLoadingWindowCommand>()
            .To<FireLevelReadyToStartCommand>();

        Container.BindLevelChain<SkippingHome>().To<SignalWrapper<SwitchingToGame>>();
        Container.BindLevelChain<SwitchingToGame>().To<WaitFrameCommand>();
        Container.BindLevelChain<ILevelStarted>().To<WindowCreationWrapper<GameWindow>>();
    }

    private void InstallWaysOutOfLevel()
    {
        // Earnings reach the wallet here; the failing, failed and restarting chains clear the
        // backpack instead.
        Container.BindLevelChain<ILevelCompleting>()
            .To<MoveEarnedCurrencyToWalletCommand>()
            .To<WindowDestructionWrapper<GameWindow>>()
            .To<FireLevelEndingCommand>();

        Container.BindLevelChain<ILevelCompleted>()
            .To<FireLevelEndedCommand>()
            .To<FireLevelReadyToStartCommand>();

        // A revive cancels the chain before FireLevelFailedCommand; if none is allowed,
        // TryReviveCommand returns without locking and the level fails at once.
        Container.BindLevelChain<IProcessFail>()
            .To<TryReviveCommand>()
            .To<FireLevelFailedCommand>();

        // The game window stays open through the configured delay and closes just before the
        // failed window opens.
        Container.BindLevelChain<ILevelFailing>()
            .To<ClearAccumulatedTemporaryCurrency>()
            .To<WaitAfterLevelFailingCommand>()
            .To<WindowDestructionWrapper<GameWindow>>()
            .To<WindowCreationWrapper<LevelFailedWindow>>()
            .To<FireLevelEndingCommand>();

        // The queue is put back before ready-to-start is fired, so the next try begins at the
        // first game entry.
        Container.BindLevelChain<ILevelFailed>()
            .To<ClearAccumulatedTemporaryCurrency>()
            .To<ReloadCurrentLevelGamesQueueCommand>()
            .To<WindowDestructionWrapper<GameWindow>>()
            .To<FireLevelEndedCommand>()
            .To<FireLevelReadyToStartCommand>();

        Container.BindLevelChain<ILevelEnding>().To<DisableInputCommand>();

        // Resets earnings and queue as a failure does, but with no failed window and only a
        // frame's wait.
        Container.BindLevelChain<ILevelRestarting>()
            .To<WindowDestructionWrapper<GameWindow>>()
            .To<ClearAccumulatedTemporaryCurrency>()
            .To<ReloadCurrentLevelGamesQueueCommand>()
            .To<WaitFrameCommand>()
            .To<FireLevelEndingCommand>();
    }
}
