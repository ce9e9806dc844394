/*
 * Checks how installable modules are chosen, ordered, started and verified. A test passes a table
 * of module types to a whole test game, which boots to its loader scene, and then reads the log
 * for what was active and what was prepared. The nested modules share one base class that logs its
 * preparation and differ in marking, priority, platform and build. The verifier is tested directly
 * on module instances, without starting a game.
 */
using Game.Harness;
using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Core.Startup;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Core;

public sealed class ModuleTests
{
    [Theory]
    [InlineData(BuildType.Release, PlatformType.Android, "Kestrune.Core, Zebra, Phone, Late")]
    [InlineData(BuildType.Debug, PlatformType.Editor, "Kestrune.Core, Zebra, Bench, Late")]
    public void The_builds_marked_modules_start_by_priority_then_table_order(BuildType build, PlatformType platform, string names)
    {
        // The table is out of order on purpose: Late comes first and the core last, yet priority
        // reverses that. Unmarked and HeirOfLate drop out for lack of the attribute, Phone outside
        // mobile platforms and Bench outside debug builds.
        using var game = Run(
            build,
            platform,
            [typeof(Late), typeof(Zebra), typeof(Unmarked), typeof(HeirOfLate), typeof(Phone), typeof(Bench), typeof(CoreInstaller)]);

        Assert.Contains($"<color=green>Active modules ordered by priority: {names}</color>", game.Log.Lines);
        // The core is left out because only the modules of this test write a Prepared line.
        Assert.Equal(names.Split(", ")[1..], Prepared(game));
    }

    [Fact]
    public void A_failed_installation_skips_one_module_and_a_failed_start_step_stops_all_later_ones()
    {
        using var game = Run(
            BuildType.Release, PlatformType.Android, typeof(CoreInstaller), typeof(Zebra), typeof(Broken), typeof(Late));

        var errors = game.Log.TakeErrors();
        // Broken throws in both phases. The first error is from its installation and the second
        // from its start, so a failed installation does not remove it from the start sequence.
        Assert.StartsWith("Error installing Broken module. Exception details:\r\nSystem.NotSupportedException", errors[0]);
        Assert.Equal(
            "<color=red>Error occured while starting game modules :( See the next error log for details</color>", errors[1]);
        // Late was installed after the failure, but it is not prepared, since Broken comes before
        // it in the start order.
        Assert.True(game.Container.IsBound<Late>());
        Assert.Equal(["Zebra"], Prepared(game));
    }

    [Theory]
    [InlineData("", "Info Modules are valid. ")]
    [InlineData(
        "Log Warning",
        "Info Modules are valid. See next logs for additional information|Warning Checked:|Info \tLog|Warning \tWarning")]
    [InlineData(
        "Error Log",
        "Error <color=red>Some modules weren't set up correctly. See next messages to find errors:</color>"
        + "|Error <color=red>Checked:</color>|Error <color=red>\tError</color>|Info \tLog")]
    public void Findings_are_printed_under_their_module_at_its_gravest_severity(string findings, string printed)
    {
        using var engine = new TestEngine();
        var verifier = new ModulesVerifier();

        // Zebra has no findings, and the expected output does not mention it.
        var isValid = verifier.Verify([new Checked(findings.Split(' ', StringSplitOptions.RemoveEmptyEntries)), new Zebra()]);
        verifier.PrintMessages(LogFormat.Engine);

        // The heading takes the gravest level found, so a log and a warning give a warning. The
        // findings keep their own levels and their order.
        Assert.Equal(printed.Split('|'), engine.Log.Entries.Select(entry => $"{entry.Level} {entry.Text}"));
        // Warnings leave the result valid, and only an error makes it invalid.
        Assert.Equal(isValid, engine.Log.TakeErrors().Count == 0);
    }

    /// <summary>
    /// The bar is both the escape sign and a character to escape. The bar in the input becomes two,
    /// but the one placed before a bracket must not be doubled again.
    /// </summary>
    [Fact]
    public void A_service_message_escapes_its_frame_characters_once() =>
        Assert.Equal("it|'s |[a||b|]|r|n", FormatExtensions.EscapeCharacters("it's [a|b]\r\n"));

    // The game's own loader scene holds components that need the game's modules.
    private static TestGame Run(BuildType build, PlatformType platform, params Type[] modules)
    {
        var host = new TestHost().WithFile("Scenes/Loader.xml", """
            <Scene>
              <Object><AppContext /><SceneContext installers="#self" /><StartSceneLoader sceneContext="#self" /></Object>
              <Object><AppRoot /></Object>
            </Scene>
            """);
        var game = new TestGame(host, build, platform, modules);
        // Callers read the log as soon as this returns, so the game is stepped until the loader is
        // the one scene loaded.
        game.StepUntil(() => SceneDirector.LoadedScenes is [{ Name: "Loader" }]);
        return game;
    }

    /// <summary>
    /// Takes the second word of the line, which works as long as module names hold no spaces.
    /// </summary>
    private static IEnumerable<string> Prepared(TestGame game) =>
        game.Log.Lines.Where(line => line.StartsWith("Prepared ", StringComparison.Ordinal)).Select(line => line.Split(' ')[1]);

    /// <summary>
    /// Serves as installer and initializer at once, so one class covers both phases. Lacking the
    /// attribute, it is also the case of a module that must not be picked up.
    /// </summary>
    private class Unmarked : ModuleInstaller, IModuleInitializer
    {
        public override string Name => GetType().Name;

        public override IModuleInitializer ModuleInitializer => this;

        /// <summary>
        /// Binds the runtime type, which lets a test ask whether a derived module such as Late was
        /// installed.
        /// </summary>
        public override void InstallBindings() => Container.Bind(GetType());

        public virtual void Prepare() => Log.Info($"Prepared {Name}");
    }

    [AutoInstalledModule]
    private sealed class Zebra : Unmarked
    {
        /// <summary>
        /// Ties the start signal to the command that starts the modules, instead of binding itself
        /// as its base class does.
        /// </summary>
        public override void InstallBindings() => Container.BindSignalToCommand<StartApp>().To<StartModulesCommand>();
    }

    [AutoInstalledModule]
    private sealed class Phone : Unmarked
    {
        public override PlatformType SupportedPlatformType => PlatformType.Mobile;
    }

    [AutoInstalledModule]
    private sealed class Bench : Unmarked
    {
        public override BuildType SupportedBuildType => BuildType.Debug;
    }

    /// <summary>
    /// Low priority places it last wherever it stands in the table. It is not sealed because
    /// HeirOfLate derives from it.
    /// </summary>
    [AutoInstalledModule]
    private class Late : Unmarked
    {
        public override Priority Priority => Priority.Low;
    }

    // Not marked itself, so no module, although the class that it derives from is one.
    private sealed class HeirOfLate : Late;

    [AutoInstalledModule]
    private sealed class Broken : Unmarked
    {
        public override void InstallBindings() => throw new NotSupportedException();

        public override void Prepare() => throw new NotSupportedException();
    }

    private sealed class Checked(string[] findings) : Unmarked
    {
        /// <summary>
        /// A word other than Log or Warning becomes an error.
        /// </summary>
        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => findings.Select(finding => finding switch
        {
            "Log" => ModuleVerificationResult.Log(finding),
            "Warning" => ModuleVerificationResult.Warning(finding),
            _ => ModuleVerificationResult.HasError(finding),
        });
    }
}
