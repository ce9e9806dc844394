/*
 * Drives the debug panel as a user would, by clicks, sliders and keys in a running game, and
 * checks its tabs, tools, overlays and hot keys. The helpers of PanelActions open the panel and
 * read Headers and Texts, and settings are followed over a restart to show that they are stored.
 * Time.Scale and SceneDirector are static, so after a restart they speak for the new game. Release
 * builds are tried as well, where the button must be absent and the keys must do nothing.
 */
using Game.App;
using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Core.Modules;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;
using Velmora.DebugTools.Options;
using Velmora.DebugTools.Overlays;
using Velmora.DebugTools.Panel;
using Velmora.DebugTools.Validation;
using Velmora.Shell.Signals;
using static Game.Tests.DebugTools.PanelActions;

namespace Game.Tests.DebugTools;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(0, 0)] // A stored standstill must not keep the next start from reaching the panel.
    public void The_time_scale_follows_its_slider_outlasts_a_restart_and_can_be_reset(float share, float scale)
    {
        using var game = StartDebugGame();
        game.OpenPanel();

        game.Slide("Time Scale", share);
        Assert.Equal(scale, Time.Scale, 0.001f);

        using var restarted = game.Restart().StepUntilGameScene();
        Assert.Equal(scale, Time.Scale, 0.001f);
        restarted.OpenPanel();
        // The first button inside the options panel is the one that resets the scale.
        restarted.Click(SceneDirector.Find<RuntimeOptionsPanel>()!.SceneObject.FindInChildren<Button>()!);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Switches_show_the_overlays_and_hide_a_button_that_still_opens_the_panel()
    {
        using var game = StartDebugGame();
        game.OpenPanel();
        Assert.Null(SceneDirector.Find<FrameRateLabel>());
        Assert.Null(SceneDirector.Find<DeviceInfoLabel>());

        Array.ForEach(["Visible FPS panel", "Visible device info panel", "Visible debug button"], game.ClickOn);
        using var restarted = game.Restart().StepUntilGameScene();
        restarted.StepSeconds(1.1f);

        // At 60 frames a second one frame takes 1000 / 60 = 16.7 ms.
        Assert.Contains("<b>60 FPS</b>  longest 16.7 ms", Texts);
        Assert.Contains(Texts, text => text.Contains("Screen 1080 × 1920"));
        // The button is made transparent and not removed, which is why the panel can still be
        // opened.
        Assert.Equal(0, SceneDirector.Find<DebugButton>()!.SceneObject.Get<AlphaGroup>().Alpha);
        restarted.OpenPanel();
        Assert.NotNull(Panel);
    }

    [Theory]
    [InlineData(2, "Wallet")]
    [InlineData(4, "Sliders")]
    [InlineData(-1, "Sliders")]
    public void The_panel_opens_on_the_stored_tab_or_else_on_the_first_and_remembers_the_next(int stored, string firstHeader)
    {
        using var game = StartDebugGame();
        // Stored before the panel first opens, as the index is read on opening. Index 2 leads to
        // the tab with Wallet, while 4 and -1 match no tab and give the first.
        Preferences.SetInt("DebugLastTabIndex", stored);

        game.OpenPanel();
        Assert.Equal(firstHeader, Headers.First());

        game.ClickOn("Level");
        game.ClosePanel();
        Assert.Null(Panel);
        game.OpenPanel();
        // These are the tools of the Level tab, so the click has replaced the stored index.
        Assert.Equal(["Jump", "Outcome", "Slot", "Configuration"], Headers);
    }

    [Fact]
    public void Tools_are_listed_by_priority_and_those_of_no_tab_come_last_on_the_last_tab()
    {
        // Hidden and Stray both ask not to be shown, but only Hidden names a tab that exists, and
        // it is left out. Stray is listed all the same, and at the very end in spite of its
        // priority of -9, whereas -1 on a known tab puts a tool ahead of the game's own.
        var host = new TestHost()
            .WithFile("DebugPanel/Hidden.xml", """<Rect><DebugComponent tabId="System" needToShow="false" /></Rect>""")
            .WithFile("DebugPanel/Stray.xml", """<Rect><DebugComponent tabId="?" priority="-9" needToShow="false" /></Rect>""")
            .WithFile("DebugPanel/UrDebugComponentgent.xml", """<Rect><DebugComponent tabId="System" priority="-1" /></Rect>""");
        using var game = StartDebugGame(host);

        game.OpenPanel("System");

        Assert.Equal(["Urgent", "Modules", "Console", "Quality", "Haptics", "Version", "Stray"], Headers);
    }

    [Fact]
    public void The_quality_and_haptics_tools_act_and_the_console_shows_what_they_logged()
    {
        using var game = StartDebugGame();
        game.OpenPanel("System");

        // The order matters: High first makes Low a real change from 2 to 0, and the log is opened
        // last so that it holds what the others wrote.
        Array.ForEach(["High", "Low", "Play", "Show the log"], game.ClickOn);

        Assert.Equal(0, Quality.Level);
        Assert.Contains("<color=green>Changing quality settings: </color>from: \"High\"(2) to: \"Low\"(0)", Texts);
        Assert.Contains("<color=green>Debug:</color> Invoking HapticType: None", Texts);
    }

    [Fact]
    public void A_module_with_an_error_marks_the_button_and_heads_the_list_that_the_button_then_opens()
    {
        using var game = StartDebugGame(modules: [.. ModuleTable.Modules, typeof(FaultyModule)]);
        game.Log.TakeErrors();
        game.StepFrames(2);
        Assert.NotNull(SceneDirector.Find<ValidationIndicator>());

        game.OpenPanel();

        Assert.Null(SceneDirector.Find<ValidationIndicator>());
        // The module with findings heads the list, its warning and error joined in one text.
        // Configs follows with an empty text, as it has none.
        Assert.Equal(
            ["Faulty", "<color=#FFC94D>Odd\n<color=#FF8078>Wrong", "Configs", ""],
            Texts.SkipWhile(text => text != "Faulty").Take(4));
        Assert.DoesNotContain("Core", Texts);
        var views = SceneDirector.FindAll<VerificationView>();
        Assert.True(views[0].UiRect.Size.Y > 2 * views[1].UiRect.Size.Y);
        // With a warning and an error together, the picture is that of the graver one.
        Assert.Equal("Error", views[0].SceneObject.FindAllInChildren<Image>().Single().Picture!.AssetName);
    }

    [Theory]
    [InlineData(BuildType.Debug, PlatformType.Editor)]
    [InlineData(BuildType.Release, PlatformType.Android)]
    public void The_button_the_hot_keys_and_stored_options_work_in_a_debug_build_alone(BuildType build, PlatformType platform)
    {
        var isDebug = build == BuildType.Debug;
        using var game = new TestGame(buildType: build, platform: platform);
        // Stored before the player starts the game. A debug build applies the 2, while a release
        // build ignores it and stays at 1.
        Preferences.SetFloat("Time Scale", 2);
        ScriptedPlayer.Start(game, level: 5);
        List<string> fired = [];
        game.Container.SignalBus.Subscribe<ILevelEnding>(() => fired.Add("ending"));
        game.Container.SignalBus.Subscribe<ILevelCompleting>(() => fired.Add("completing"));
        game.Container.SignalBus.Subscribe<ILevelRestarting>(() => fired.Add("restarting"));

        foreach (var (key, signal) in new[] { (Key.F, "ending"), (Key.C, "completing"), (Key.R, "restarting") })
        {
            // Emptied for each key, so that a signal left from the key before can't count for this
            // one.
            fired.Clear();
            game.PressKeys(key);
            Assert.Empty(fired);
            game.PressKeys(Key.Ctrl, Key.Alt, key);
            Assert.Equal(isDebug, fired.Contains(signal));
            game.StepSeconds(3);
        }

        game.OpenPanel();
        Assert.Equal(isDebug, Panel is not null);
        Assert.Equal(isDebug, DebugPanelRoot.InScene.SceneObject.Children.Count > 0);
        Assert.Equal(isDebug ? 2 : 1, Time.Scale);
    }

    [Fact]
    public void The_button_and_the_overlays_remove_themselves_from_a_release_build()
    {
        using var game = new TestGame().StepUntilGameScene();

        // Puts both views into a release build on purpose. One step must be enough for them to go,
        // and inactive ones are searched for too, so merely hiding them would not do.
        DebugPanelRoot.Show("Debug/DebugButton", game.Container);
        DebugPanelRoot.Show("Debug/Overlays", game.Container);
        game.Step();

        Assert.Empty(SceneDirector.FindAll<DebugOnlyView>(includeInactive: true));
    }

    /// <summary>
    /// Binds nothing and exists to report one warning and one error, the mix that the list and its
    /// picture are checked against.
    /// </summary>
    [AutoInstalledModule]
    private sealed class FaultyModule : ModuleInstaller
    {
        public override string Name => "Game.Tests.Faulty";

        public override void InstallBindings()
        {
        }

        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
            [ModuleVerificationResult.Warning("Odd"), ModuleVerificationResult.HasError("Wrong")];
    }
}
