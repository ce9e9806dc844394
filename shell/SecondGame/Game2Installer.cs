/*
 * Wires up the second slot: its classes, signals, settings and services, and then the command
 * chains that hang on the level signals. Those chains form the flow of a level, from ready to
 * start through started to completing and completed, or to failing, while restarting leads back to
 * the home screen. Game2LevelGame fires the signals, so a new step needs a signal there, a
 * declaration here and, if it has work to do, a chain.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Flow;
using Velmora.Shell.SecondGame.Cameras;
using Velmora.Shell.SecondGame.Characters;
using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.SecondGame.Slot;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Themes;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame;

/// <summary>The second slot: a template with all the scaffolding of a game and no rules, to build the next game into.</summary>
public sealed class Game2Installer : SlotInstaller
{
    private const string SettingsPath = "Game2/Settings";

    public override void InstallBindings()
    {
        InstallSlot<Game2LevelGame, Game2LevelView, Game2PrefabBuilder, Game2UiBuilder>();
        InstallSignals();
        Container.Bind<Game2SettingsForTestingPurposes>().FromResourceSettings(SettingsPath);
        InstallFactories();
        InstallServices();
        InstallLevelGameFlow();
        Container.Bind<Game2AnalyticsEventRouter>().AsInterfaces();
    }

    private void InstallSignals()
    {
        DeclareLevelSignal<Game2ReadyToStart>();
        DeclareLevelSignal<Game2Started>();
        DeclareLevelSignal<Game2Completing>();
        DeclareLevelSignal<Game2Completed>();
        DeclareLevelSignal<Game2Failing>();
        DeclareLevelSignal<Game2Failed>();
        // This installer gives Game2Ending no chain, but Game2Input is typed on it, so it must be
        // declared all the same.
        DeclareLevelSignal<Game2Ending>();
        DeclareLevelSignal<Game2Ended>();
        DeclareLevelSignal<Game2Restarting>();
        // A model change is not a step of a level, so it is declared on the bus directly and not
        // through DeclareLevelSignal.
        SignalBus.Declare<ModelChangedInGame2>();
    }

    private void InstallServices()
    {
        BindService<Game2Input>();
        Container.Bind<Game2WorldThemeProvider>().AsInterfaces();
        BindService<LevelStyleAdjuster<Game2ReadyToStart>>();
        BindCharacter<Game2CharacterMovement, Game2CharacterRotation, Game2CharacterAnimator>();
        BindService<Game2LevelCameraAdjuster>();
    }

    private void InstallLevelGameFlow()
    {
        // Every level of this slot is prepared behind its home window, and starts when that closes.
        BindHomeChain().To<FireLevelReadyToStartCommand>();

        // Input is enabled last, so it stays off while the home camera is set, the delay runs and
        // the character is started. The character has to be spawned before it can be started.
        Container.BindLevelChain<Game2ReadyToStart>()
            .To<WaitFrameCommand>()
            .To<SpawnGame2CharacterCommand>()
            .To<SwitchToGame2HomeCamera>()
            .To<DisableInputCommand>()
            .To<WaitBeforeLevelStartCommand>()
            .To<StartGame2CharacterCommand>()
            .To<WindowCreationWrapper<HomeWindow>>()
            .To<EnableInputCommand>();

        // Game2HomeWindow fires the start of the level as it closes, and this chain then trades
        // the home camera for the game camera.
        Container.BindLevelChain<Game2Started>()
            .To<EnableInputCommand>()
            .To<SwitchToGame2GameCamera>();

        // The move to the next game or level comes last, so that the steps before it still run
        // against the level just won.
        Container.BindLevelChain<Game2Completing>()
            .To<DisableInputCommand>()
            .To<SwitchToGame2EndCamera>()
            .To<StopGame2CharacterCommand>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<WindowCreationWrapper<LevelCompletedWindow>>()
            .To<TryMoveToNextMiniGameOrLevelCommand>();

        Container.BindLevelChain<Game2Completed>().To<WindowDestructionWrapper<GameWindow>>();
        // Unlike a win, a loss opens no window and moves nowhere from here: it only stops the
        // character.
        Container.BindLevelChain<Game2Failing>().To<StopGame2CharacterCommand>();

        // The character is stopped, and a frame allowed to pass, before SwitchingToHome is
        // signalled, so the home flow does not begin with it still running.
        Container.BindLevelChain<Game2Restarting>()
            .To<WaitFrameCommand>()
            .To<StopGame2CharacterCommand>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<SwitchingToHome>>();
    }
}
