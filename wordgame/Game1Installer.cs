/*
 * Wires the word game into the container and lays out how a level runs. Signals drive the flow:
 * each chain is bound to one, its commands run in the listed order, and a chain may end by raising
 * the signal that starts another, as ready-to-start does with Game1Started. Commands in different
 * chains cooperate through the services bound here, such as the grid, the style provider and the
 * word bucket, so moving a step can leave a later one without its data.
 */
using Game.Words.Analytics;
using Game.Words.Answers;
using Game.Words.Blocks;
using Game.Words.Bucket;
using Game.Words.Cameras;
using Game.Words.Characters;
using Game.Words.Flow;
using Game.Words.Hints;
using Game.Words.Hud;
using Game.Words.Picking;
using Game.Words.Scenery;
using Game.Words.Settings;
using Game.Words.Signals;
using Game.Words.Slot;
using Game.Words.Styles;
using Game.Words.Tutorial;
using Game.Words.Wall;
using Game.Words.Windows;
using Game.Words.Windows.Completed;
using Game.Words.Windows.Reward;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Flow;
using Velmora.Shell.Registry;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Themes;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Game.Words;

/// <summary>The word game's slot: its services, settings and signals, and the chains that carry a level.</summary>
public sealed class Game1Installer : SlotInstaller
{
    /// <summary>
    /// Shared by all the settings bindings in InstallResources, so the resources and this path have
    /// to move together.
    /// </summary>
    private const string SettingsPath = "Game1/Settings";

    public override void InstallBindings()
    {
        InstallSlot<Game1LevelGame, Game1LevelView, Game1PrefabBuilder, Game1UiBuilder>();
        InstallSignals();
        InstallResources();
        InstallFactories();
        InstallProviders();
        InstallControllersAndHandlers();
        InstallLevelGameFlow();
        InstallWall();
        Container.Bind<Game1AnalyticsEventRouter>().AsInterfaces();
    }

    private void InstallSignals()
    {
        // Each stage chained in InstallLevelGameFlow has its signal declared here, so a new stage
        // takes an entry in both places.
        DeclareLevelSignal<Game1ReadyToStart>();
        DeclareLevelSignal<Game1Started>();
        DeclareLevelSignal<Game1Completing>();
        DeclareLevelSignal<Game1Completed>();
        DeclareLevelSignal<Game1Failing>();
        DeclareLevelSignal<Game1Failed>();
        DeclareLevelSignal<Game1Ending>();
        DeclareLevelSignal<Game1Ended>();
        DeclareLevelSignal<Game1Restarting>();
        SignalBus.Declare<ModelChangedInGame1>();
        SignalBus.Declare<InputDisablingRequired>();
        SignalBus.Declare<InputEnablingRequired>();
        SignalBus.Declare<WordGuessed>();
        SignalBus.Declare<NewWordGuessedInWordBucket>();
        SignalBus.Declare<HintsAmountChanged>();
        SignalBus.Declare<OpenRewardWindow>();
    }

    private void InstallResources()
    {
        Container.Bind<Game1SettingsForTestingPurposes>().FromResourceSettings(SettingsPath);
        Container.Bind<BasicSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<DelaysSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<TutorialSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<VocabulariesSettings>().FromResourceSettings(SettingsPath);
        // These last four feed PrepareLevelDataCommand, which goes from the build info to the
        // board and from the style progress to the style; an id without an entry makes it throw.
        Container.Bind<BoardDataSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<LevelStyleSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<LevelStyleProgressSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<LevelBuildSettings>().FromResourceSettings(SettingsPath);
    }

    private void InstallProviders()
    {
        BindService<Game1Input>();
        Container.Bind<Game1WorldThemeProvider>().AsInterfaces();
        BindService<WordBucket>();
        BindService<WordHintProvider>();
    }

    private void InstallControllersAndHandlers()
    {
        BindService<LevelStyleAdjuster<Game1ReadyToStart>>();
        BindCharacter<Game1CharacterMovement, Game1CharacterRotation, Game1CharacterAnimator>();
        BindService<Game1LevelCameraAdjuster>();
        BindService<Game1LevelPlayStateProvider>();
        BindService<LetterPicker>();
        BindService<SophisticatedLetterPickHandler>();
        BindService<WordGuessAnimations>();
        BindService<WordBucketAnimations>();
        BindService<TutorialAssistant>();
        BindService<WordSpotlight>();
        BindService<FeatureTutor>();
        // Listens for Game1Completing beside the chain below and finishes a won level itself if
        // the game quits before that chain has moved on.
        BindService<WonLevelKeeper>();
        BindService<CurrentWordCombinationDemonstrator>();
        BindService<WindowTemplatePreloader>();
    }

    private void InstallWall()
    {
        BindService<GridController>();
        BindService<LevelStyleProvider>();
        BindService<Game1LevelProgressHandler>();
        BindService<WordHintAnimator>();
        // Used by two chains: PrepareBlocksForInitialAnimationCommand sets the blocks' starting
        // positions and InitialBlocksAnimationCommand later animates them, so both have to get the
        // same instance.
        BindService<InitialBlocksAnimator>();
        BindService<LettersMover>();
        BindService<WordsHolder>();
        BindService<GuessedWordsHolder>();
        BindService<Provider<WordsIndicator>>();
        // WordHintAnimator reaches the wall and the hint button through such providers, reading
        // Instance when a hint is played.
        BindService<Provider<BlocksHolder>>();
        BindService<Provider<HintButton>>();
    }

    private void InstallLevelGameFlow()
    {
        // The level data has to come first, since the later steps build on its grid and style. The
        // wall stays hidden while the blocks are made, and the home window goes after that. Input
        // is switched off here and comes back at the end of the Game1Started chain.
        Container.BindLevelChain<Game1ReadyToStart>()
            .To<PrepareLevelDataCommand>()
            .To<HideBlocksHolderCommand>()
            .To<WaitFrameCommand>()
            .To<SpawnGame1CharacterCommand>()
            .To<SwitchToGame1HomeCamera>()
            .To<DisableInputCommand>()
            .To<WaitBeforeLevelStartCommand>()
            .To<StartGame1CharacterCommand>()
            .To<PrepareBlocksForInitialAnimationCommand>()
            .To<WindowDestructionWrapper<HomeWindow>>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<Game1Started>>();

        // The wall is shown before the drop so that the fall is visible.
        // InitialBlocksAnimationCommand locks the chain until its animation calls back, so input
        // returns once the blocks have landed.
        Container.BindLevelChain<Game1Started>()
            .To<SwitchToGame1GameCamera>()
            .To<ShowBlocksHolderCommand>()
            .To<InitialBlocksAnimationCommand>()
            .To<EnableInputCommand>();

        // UpdateSaves comes before the move to the next game or level, the order
        // WonLevelKeeper.Complete also keeps. Until that last step makes another entry current,
        // WonLevelKeeper still treats the level as waiting. This chain leaves input off; the chain
        // that follows has to switch it on.
        Container.BindLevelChain<Game1Completing>()
            .To<DisableInputCommand>()
            .To<SwitchToGame1EndCamera>()
            .To<StopGame1CharacterCommand>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<HideBlocksHolderCommand>()
            .To<WindowDestructionWrapper<GameWindow>>()
            .To<WindowCreationWrapper<LevelCompletedWindow>>()
            .To<UpdateSaves>()
            .To<TryMoveToNextMiniGameOrLevelCommand>();

        Container.BindLevelChain<Game1Completed>().To<WindowDestructionWrapper<GameWindow>>();
        Container.BindLevelChain<Game1Failing>().To<StopGame1CharacterCommand>();

        // A restart goes by way of the home screen: the chain ends in SwitchingToHome, not in
        // Game1ReadyToStart.
        Container.BindLevelChain<Game1Restarting>()
            .To<WaitFrameCommand>()
            .To<StopGame1CharacterCommand>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<SwitchingToHome>>();

        // PrepareLevelDataCommand has to precede SetGameBackgroundCommand, which shows the
        // background of the style set up there. Input is off from the first step to the last, so
        // nothing can be tapped while the screen is half built.
        BindHomeChain()
            .To<DisableInputCommand>()
            .To<HideBlocksHolderCommand>()
            .To<WaitFrameCommand>()
            .To<PrepareLevelDataCommand>()
            .To<WindowCreationWrapper<HomeWindow>>()
            .To<SetGameBackgroundCommand>()
            .To<EnableInputCommand>();

        Container.BindLevelChain<OpenRewardWindow>().To<WindowCreationWrapper<RewardWindow>>();
        Displacement();
        CongratulateOnWordGuess();
    }

    private void Displacement()
    {
        // Lets any code that can raise a signal switch input off or on through the same commands
        // the chains use.
        Container.BindSignalToCommand<InputDisablingRequired>().To<DisableInputCommand>();
        Container.BindSignalToCommand<InputEnablingRequired>().To<EnableInputCommand>();
    }

    private void CongratulateOnWordGuess() => Container.BindSignalToCommand<WordGuessed>().To<CongratulateOnWordGuessCommand>();
}
