/*
 * Binds the sounds, level providers, settings and signals that the slots share, then creates both
 * game slots and hands the level games to LevelGameProvider. At run time it continues where
 * GameFlowInstaller's chain raises GameSceneLoaded: its own chain loads a level, prepares the view
 * and raises SwitchingToHome. The initializer adds Coin to the money factory in Prepare.
 */
using Game.Words;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Core.Tools;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Sound;
using Kestrune.Services.Currencies;
using Velmora.Shell.Areas;
using Velmora.Shell.Cameras;
using Velmora.Shell.Characters;
using Velmora.Shell.Flow;
using Velmora.Shell.SecondGame;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;

namespace Game.App;

/// <summary>The module that hosts the game slots, and leads from the game scene to the current slot's home screen.</summary>
[AutoInstalledModule]
public sealed class MarrowicksInstaller : ModuleInstaller
{
    public override string Name => "Game.Marrowicks";

    public override Priority Priority => Priority.Low;

    public override IModuleInitializer ModuleInitializer => new MarrowicksInitializer();

    public override void InstallBindings()
    {
        // Bound as IInitializable too, because Settings is null until Initialize has run.
        Container.Bind<MarrowickSounds>().AsSelf().As<GameSounds>().As<IInitializable>();
        Container.Bind<PauseTracker>().FromNewObject();
        Container.Bind<LevelGameProvider>();
        Container.Bind<LevelParentProvider>().AsInterfaces();

        SignalBus.Declare<RestartActivityTracker>();
        SignalBus.Declare<TrackPreviousSessionLastLevelStatus>();
        SignalBus.Declare<SubContainersInjected>();

        Container.Bind<PrefabSettings>().FromResourceSettings();
        Container.Bind<CameraDefaultInfosSettings>().FromResourceSettings("Settings/Common");

        // The three frames let the game scene's level parent start and register.
        Container.BindSignalToCommand<GameSceneLoaded>()
            .To<WaitFrameCommand>()
            .To<WaitFrameCommand>()
            .To<WaitFrameCommand>()
            .To<PreloadLevelCommand>()
            .To<LoadLevelCommand>()
            .To<PrepareLevelViewCommand>()
            .To<SignalWrapper<SwitchingToHome>>();

        SlotInstaller.CreateSlot<Game1Installer>(Container);
        SlotInstaller.CreateSlot<Game2Installer>(Container);
        // Has to follow the CreateSlot calls: ResolveAll gathers the level games that are bound by
        // now, and one bound later would be missing from the provider. The call for a further slot
        // belongs above this line as well.
        Container.Resolve<LevelGameProvider>().AddLevelGames(Container.ResolveAll<LevelGame>());
    }

    private sealed class MarrowicksInitializer : IModuleInitializer
    {
        [Inject]
        private MoneyFactory moneyFactory = null!;

        /// <summary>
        /// Needs the injected factory, so it can run only after injection; until then the field is
        /// null.
        /// </summary>
        public void Prepare() => moneyFactory.Register<Coin>();
    }
}
