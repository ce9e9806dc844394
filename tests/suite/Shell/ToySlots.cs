/*
 * Boots the application with two stub games, so that tests can steer the flow of levels by hand.
 * Start supplies the level order, the configs, a scene and the windows as host files and adds this
 * module to the regular ones. InstallBindings then makes one slot for each game class, and
 * ToyInstaller declares that slot's signals and binds chains of commands to them. A test calls a
 * Fire method of the current game, the signal is raised, and the bound chain opens or closes
 * windows and moves on.
 */
using Game.App;
using Game.Harness;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;
using Velmora.Shell.Areas;
using Velmora.Shell.Flow;
using Velmora.Shell.Levels;
using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Game.Tests.Shell;

/// <summary>
/// A module with two slots, "A" and "B", that have no rules: their levels start at once and end when a test says so.
/// </summary>
[AutoInstalledModule]
public sealed class ToySlots : ModuleInstaller
{
    private const string ToyScene = """
        <Scene>
          <Object id="SceneLocationMainParent">
            <SceneLocationMainParent dirLight="#light" />
            <Object id="light"><Light /></Object>
            <Object><Area /><LevelView playerSpawnPoint="#self" environmentRoot="#self" /></Object>
          </Object>
        </Scene>
        """;

    public override string Name => "Game.Toys";

    /// <summary>
    /// InstallBindings resolves LevelGameProvider while it runs, so the module that binds the
    /// provider has to be installed before this one.
    /// </summary>
    public override Priority Priority => Priority.Low;

    /// <summary>The whole application on its home screen. Level 1 is a tutorial; level 3 has a game in each slot.</summary>
    public static TestGame Start(string scene = ToyScene)
    {
        // The order gives t for number 1, a for 2, ab for 3 and a again for 4. The file names
        // below have to agree with ScenesPath and with the Directory of ToyUiBuilder.
        var host = new TestHost()
            .WithFile("Configs/levels_order.json", """{ "TutorialLevelsOrder": ["t"], "MainLevelsOrder": ["a", "ab", "a"] }""")
            .WithFile("Configs/level_all.json", """
                [
                  { "LevelId": "t", "LevelGames": [{ "gameID": "A" }], "IsTutorial": true },
                  { "LevelId": "a", "LevelGames": [{ "gameID": "A" }] },
                  { "LevelId": "ab", "LevelGames": [{ "gameID": "A" }, { "gameID": "B" }] }
                ]
                """)
            .WithFile("Toy/Level_Game1_49.xml", scene)
            .WithFile("Toy/UI/HomeWindow.xml", """<Rect><Button /><HomeWindow startButton="#self" /></Rect>""")
            .WithFile("Toy/UI/GameWindow.xml", "<Rect><GameWindow /></Rect>")
            .WithFile("Toy/UI/LevelCompletedWindow.xml", "<Rect><Game2LevelCompletedWindow /><BumpCrossFader /></Rect>")
            .WithFile("Toy/UI/LevelFailedWindow.xml", "<Rect><Game2LevelFailedWindow /><BumpCrossFader /></Rect>");
        return new TestGame(host, modules: [.. ModuleTable.Modules, typeof(ToySlots)]);
    }

    public override void InstallBindings()
    {
        // Both slots come before ResolveAll, which returns what is bound at that moment; a slot
        // created after it would be missing from the provider.
        SlotInstaller.CreateSlot<ToyInstaller<GameA>>(Container);
        SlotInstaller.CreateSlot<ToyInstaller<GameB>>(Container);
        Container.Resolve<LevelGameProvider>().AddLevelGames(Container.ResolveAll<LevelGame>());
    }

    // The second slot's signal classes serve here too: a declaration belongs to the container that makes it.
    private sealed class ToyInstaller<TGame> : SlotInstaller
        where TGame : LevelGame
    {
        public override void InstallBindings()
        {
            InstallSlot<TGame, LevelView, PrefabLevelBuilder, ToyUiBuilder>();
            // Each signal that GameA raises is declared here. A Fire method with a further signal
            // needs its declaration in this list too.
            DeclareLevelSignal<Game2ReadyToStart>();
            DeclareLevelSignal<Game2Started>();
            DeclareLevelSignal<Game2Completing>();
            DeclareLevelSignal<Game2Completed>();
            DeclareLevelSignal<Game2Failing>();
            DeclareLevelSignal<Game2Failed>();
            DeclareLevelSignal<Game2Ending>();
            DeclareLevelSignal<Game2Ended>();
            DeclareLevelSignal<Game2Restarting>();

            BindHomeChain().To<WindowCreationWrapper<HomeWindow>>();
            Container.BindLevelChain<Game2Restarting>().To<WaitFrameCommand>().To<SignalWrapper<SwitchingToHome>>();
            // The steps run in the order they are listed: the home window is gone before the level
            // is announced as started.
            Container.BindLevelChain<Game2ReadyToStart>()
                .To<WaitBeforeLevelStartCommand>()
                .To<WindowDestructionWrapper<HomeWindow>>()
                .To<FireLevelStartedCommand>();
            // The completed window is created before the move to the next mini game or level. In
            // level 3 that move can lead from slot A to slot B, since its config lists a game for
            // each.
            Container.BindLevelChain<Game2Completing>()
                .To<WaitAfterLevelCompletingCommand>()
                .To<WindowCreationWrapper<LevelCompletedWindow>>()
                .To<TryMoveToNextMiniGameOrLevelCommand>();
        }
    }

    private sealed class ToyUiBuilder(Container container) : UiBuilder(container)
    {
        /// <summary>
        /// Start puts the window files under this directory, in Toy/UI/.
        /// </summary>
        public override string Directory => "Toy/";
    }

    /// <summary>
    /// Left unsealed because GameB derives from it and changes nothing but the id.
    /// </summary>
    private class GameA(Container container) : LevelGame(container)
    {
        public override string ScenesPath { get; set; } = "Toy/{0}.xml";

        public override string Id => "A";

        /// <summary>
        /// Follows Id, so GameB gets "B" without an override of its own.
        /// </summary>
        public override string AreasDirectory => Id;

        public override void FireLevelReadyToStart() => Fire<Game2ReadyToStart>();

        public override void FireLevelStarted() => Fire<Game2Started>();

        public override void FireLevelEnding() => Fire<Game2Ending>();

        public override void FireLevelEnded() => Fire<Game2Ended>();

        /// <summary>
        /// The two signals that end play go through FireIfInPlay, and completed, failed and
        /// restarting go through FireOnClearedScreen. The four plain steps above use Fire directly.
        /// </summary>
        public override void FireLevelCompleting() => FireIfInPlay<Game2Completing>();

        public override void FireLevelCompleted() => FireOnClearedScreen<Game2Completed>();

        public override void FireLevelFailed() => FireOnClearedScreen<Game2Failed>();

        public override void FireLevelFailing() => FireIfInPlay<Game2Failing>();

        public override void FireLevelRestarting() => FireOnClearedScreen<Game2Restarting>();

        /// <summary>
        /// The toy levels have no model, so a call that gets here fails the test loudly.
        /// </summary>
        public override void FireModelChanged() => throw new NotSupportedException();
    }

    /// <summary>
    /// A type of its own is needed because the slots are told apart by the type argument given to
    /// ToyInstaller.
    /// </summary>
    private sealed class GameB(Container container) : GameA(container)
    {
        public override string Id => "B";
    }
}
