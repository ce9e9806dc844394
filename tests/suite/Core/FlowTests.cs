/*
 * Checks the commands and helpers that move the game between scenes, hold actions back until the
 * game scene is there, and handle the splash. The tests share one engine with three empty scenes
 * and one container with the utility bindings. Commands are run singly, without a chain, and the
 * returned task shows whether a chain would be held. Loading goes on while the engine is stepped.
 */
using Game.Harness;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Splashes;
using Kestrune.Core.Utils;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Core;

public sealed class FlowTests : IDisposable
{
    private const string EmptyScene = "<Scene />";

    private readonly TestEngine engine = new(new TestHost()
        .WithFile("Scenes/Loader.xml", EmptyScene)
        .WithFile("Scenes/Menu.xml", EmptyScene)
        .WithFile("Scenes/Game.xml", EmptyScene));

    private readonly Container container = new();

    public FlowTests() => container.Install(new UtilsInstaller());

    private static IEnumerable<string> Loaded => SceneDirector.LoadedScenes.Select(scene => scene.Name);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Switching_replaces_all_but_the_loader_and_only_the_blocking_form_holds_its_chain()
    {
        // Game is already loaded here, so the switch has to replace it too and not merely add a
        // missing scene.
        Array.ForEach(["Menu", "Loader", "Game"], name => SceneDirector.LoadNow(name));

        var switching = Run<SwitchToGameCommand>();
        engine.StepUntil(() => switching.IsCompleted);
        Assert.Equal(["Loader", "Game"], Loaded);
        Assert.Equal("Game", SceneDirector.ActiveScene.Name);

        var unloading = Run<UnloadGameSceneCommand>();
        engine.StepUntil(() => unloading.IsCompleted);
        // The task is complete although the next line still finds the loader alone. The load goes
        // on by itself, and the last line steps until it has arrived.
        Assert.True(Run<StartGameSceneLoadingCommand>().IsCompleted);
        Assert.Equal(["Loader"], Loaded);
        engine.StepUntil(() => SceneDirector.ActiveScene.Name == "Game");
    }

    [Fact]
    public void A_broken_scene_fails_the_step_that_waits_for_it_and_is_logged_when_none_does()
    {
        // Overwrites the good scene with one that names an unknown component, so the load fails
        // while reading it.
        engine.Host.WithFile("Scenes/Game.xml", "<Scene><Object><Nonsense /></Object></Scene>");

        var switching = Run<SwitchToGameCommand>();
        engine.StepSeconds(1);
        Assert.Contains("Nonsense", switching.Exception?.Message);

        Run<StartGameSceneLoadingCommand>();
        engine.StepSeconds(1);
        // The log has not been emptied since the start, so a single error also proves that the
        // first failure, carried by its task, was not logged as well.
        Assert.Contains("Nonsense", Assert.Single(engine.Log.TakeErrors()));
    }

    [Fact]
    public void Actions_wait_for_the_game_scene_and_run_at_once_after_it()
    {
        List<int> ran = [];
        container.SignalBus.Declare<GameSceneLoaded>();
        var awaiter = container.Create<GameStartedAwaiter>();
        awaiter.Initialize();
        awaiter.ExecuteAfterGameStarted(() => ran.Add(1));
        awaiter.ExecuteAfterGameStarted(() => ran.Add(2));
        Assert.Empty(ran);

        container.SignalBus.Fire<GameSceneLoaded>();
        // A repeated signal must not run the waiting actions a second time.
        container.SignalBus.Fire<GameSceneLoaded>();
        // Added after the signal, so it has to run inside this call, as nothing fires again.
        awaiter.ExecuteAfterGameStarted(() => ran.Add(3));

        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void The_splash_commands_find_the_view_and_remove_it_without_holding_the_chain()
    {
        var view = new SceneObject("Splash").Add<SimpleSplash>();
        container.Bind<Splash>().As<ISplash>();

        Assert.True(Run<InitSplashCommand>().IsCompletedSuccessfully && Run<RemoveSplashCommand>().IsCompletedSuccessfully);
        // No frame has been stepped since the removal, so the view must be switched off within the
        // command.
        Assert.False(view.SceneObject.IsActive);
    }

    [Fact]
    public void A_view_that_wakes_replaces_its_predecessor_in_the_parent_container()
    {
        var slot = container.CreateChild();
        new SceneObject("Old").Add(slot.Create<View>());

        var newer = new SceneObject("New").Add(slot.Create<View>());

        // Both views are made by the child container, but the lookup goes through its parent. The
        // second must take the place of the first there instead of clashing with it.
        Assert.Same(newer, container.Resolve<View>());
    }

    /// <summary>
    /// Lets the container supply the command's dependencies and returns the task without waiting,
    /// so the caller decides whether to step.
    /// </summary>
    private Task Run<T>()
        where T : ICommand => container.Create<T>().Execute();

    private sealed class View : InjectableView<View>;
}
