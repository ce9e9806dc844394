/*
 * Checks how a run ends when content or a start-up command fails. An earlier run first leaves a
 * real save behind; each test then starts a second game on the same data folder, with broken files
 * or an extra failing module. Fatal cases must request a quit with the reason and leave the save's
 * bytes alone, while a failure in a separately signalled chain must only be logged.
 */
using Game.App;
using Game.Harness;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Data.Saves;
using Kestrune.Engine.Hosting;

namespace Game.Tests.App;

public sealed class StartUpFailureTests : IDisposable
{
    private const string BrokenScene = "<Scene><Object><Nonsense /></Object></Scene>";

    /// <summary>
    /// Runs before the constructor body, and anew for each test, since xUnit makes an instance per
    /// test. Its host owns the data folder, so it is disposed last.
    /// </summary>
    private readonly TestGame earlierRun = new TestGame().StepUntilGameScene();
    private readonly TestHost host;

    public StartUpFailureTests()
    {
        // The save is asked for before quitting, since the failure tests read save.dat and would
        // throw without it.
        earlierRun.Resolve<ISaveScheduler>().ScheduleSave();
        host = earlierRun.QuitToNextHost();
    }

    public void Dispose() => earlierRun.Dispose();

    [Theory]
    [InlineData("Scenes/Splash.xml", BrokenScene, "Nonsense")]
    [InlineData("Scenes/Loader.xml", BrokenScene, "Nonsense")]
    [InlineData("Scenes/Game.xml", BrokenScene, "Nonsense")]
    [InlineData("Common/UI/LoadingWindow.xml", "<Rect", "LoadingWindow.xml")]
    [InlineData("Settings/SerializationVersion.json", "{", "SerializationVersion.json")]
    [InlineData("Settings/SaveEncryption.json", """{ "password": "secret", "salt": "" }""", "password of SaveEncryption")]
    public void Content_that_the_game_cannot_start_without_ends_the_run_with_the_reason(string path, string text, string reason)
    {
        host.WithFile(path, text);

        AssertFailsWithTheSaveUntouched(ModuleTable.Modules, reason);
    }

    [Fact]
    public void So_does_a_failing_step_of_a_start_up_chain() =>
        AssertFailsWithTheSaveUntouched([.. ModuleTable.Modules, typeof(FailingModule)], "No level.");

    [Fact]
    public void A_chain_that_the_start_up_sets_off_fails_alone_and_the_game_goes_on()
    {
        using var game = new TestGame(host, modules: [.. ModuleTable.Modules, typeof(FailingFirstScreenModule)]);

        game.StepUntilGameScene().StepSeconds(3);

        Assert.False(Application.IsQuitRequested);
        // Taking the errors claims them; otherwise disposing the game would throw on them.
        var errors = game.Log.TakeErrors();
        Assert.StartsWith($"Error occurred while processing command for signal: {typeof(ShowFirstScreen)}.", errors[0]);
        Assert.All(errors[1..], error => Assert.Contains("No level.", error));
    }

    private void AssertFailsWithTheSaveUntouched(IReadOnlyList<Type> modules, string reason)
    {
        var savePath = Path.Combine(host.DataFolder, "save.dat");
        var save = File.ReadAllBytes(savePath);
        using var game = new TestGame(host, modules: modules);

        game.StepUntil(() => Application.IsQuitRequested);
        Assert.Contains(reason, Application.FatalError);
        // Quitting comes before the comparison, so that a save written on the way out would be
        // caught too.
        game.Engine.Dispose();

        Assert.Equal(save, File.ReadAllBytes(savePath));
        Assert.DoesNotContain("secret", string.Concat(game.Log.Lines));
        Assert.Contains(reason, string.Concat(game.Log.TakeErrors()));
    }

    [AutoInstalledModule]
    public sealed class FailingModule : ModuleInstaller
    {
        public override string Name => "Failing";

        public override void InstallBindings()
        {
            Container.BindSignalToCommand<GameSceneLoaded>().To<WaitFrameCommand>().To<SaveAndFail>();
        }
    }

    [AutoInstalledModule]
    public sealed class FailingFirstScreenModule : ModuleInstaller
    {
        public override string Name => "Failing first screen";

        public override void InstallBindings()
        {
            SignalBus.Declare<ShowFirstScreen>();
            // This chain only raises the second signal, so the exception falls into the chain of
            // ShowFirstScreen and not into that of GameSceneLoaded.
            Container.BindSignalToCommand<GameSceneLoaded>().To<SignalWrapper<ShowFirstScreen>>();
            Container.BindSignalToCommand<ShowFirstScreen>().To<WaitFrameCommand>().To<SaveAndFail>();
        }
    }

    private sealed class ShowFirstScreen;

    private sealed class SaveAndFail(ISaveScheduler saveScheduler) : LockableCommand
    {
        public override void Execute()
        {
            // Asks for a save right before failing, so that the comparison of save.dat has
            // something to catch.
            saveScheduler.ScheduleSave();
            throw new InvalidOperationException("No level.");
        }
    }
}
