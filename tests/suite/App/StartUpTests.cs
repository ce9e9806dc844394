/*
 * Starts the shipped application on the test host and checks what a healthy start leaves behind:
 * loaded scenes, log lines and stored settings. The module table test is the exception: it
 * compares types by reflection and needs no engine, while the others step a TestGame until the
 * game scene is announced.
 */
using Game.App;
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Core.Utils;
using Kestrune.Engine.Scenes;

namespace Game.Tests.App;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(BuildType.Release, PlatformType.Android)]
    [InlineData(BuildType.Debug, PlatformType.Editor)]
    public void The_application_goes_from_the_splash_to_the_game_scene_without_a_warning(BuildType build, PlatformType platform)
    {
        using var game = new TestGame(buildType: build, platform: platform).StepUntilGameScene();

        // The loader scene stays loaded beside the game scene, and the splash is gone by then.
        Assert.Equal(["Loader", "Game"], SceneDirector.LoadedScenes.Select(scene => scene.Name));
        Assert.Equal("Game", SceneDirector.ActiveScene.Name);
        Assert.Contains("Modules are valid. ", game.Log.Lines);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_release_build_announces_its_modules_in_installation_order_and_finds_them_valid()
    {
        string[] modules =
        [
            "Kestrune.Core", "Kestrune.Device.Identification", "Kestrune.Configs", "Kestrune.Analytics",
            "Kestrune.Analytics.Social", "Game.Analytics", "Game.LevelBased", "Game.LevelBased.Debug", "Velmora.Input",
            "Kestrune.Saves", "Kestrune.DebugPanel", "Kestrune.Localization", "Kestrune.Advertising", "Kestrune.Utils",
            "Kestrune.Ui", "Kestrune.Advertising.Mediation", "Kestrune.Wallet", "Game.Flow", "Kestrune.Analytics.Attribution",
            "Kestrune.Sound", "Kestrune.Analytics.MobileAnalytics", "Game.Marrowicks", "Kestrune.Notifications.Android",
        ];

        using var game = new TestGame().StepUntilGameScene();

        // Skips to the announcement and takes two lines, so the verdict must follow it directly.
        // The names are compared as one string, so a module out of place fails the test.
        Assert.Equal(
            [$"<color=green>Active modules ordered by priority: {string.Join(", ", modules)}</color>", "Modules are valid. "],
            game.Log.Lines.SkipWhile(line => !line.Contains("Active modules")).Take(2));
    }

    [Fact]
    public void The_module_table_lists_every_marked_class_of_the_game_and_nothing_else()
    {
        var marked = GameApplication.Libraries
            .SelectMany(library => library.GetExportedTypes())
            .Where(type => type.IsDefined(typeof(AutoInstalledModuleAttribute), inherit: false))
            .Select(type => type.FullName);

        // Both sides are sorted, so the table's order is free here, but a class listed twice would
        // fail.
        Assert.Equal(marked.Order(), ModuleTable.Modules.Select(type => type.FullName).Order());
    }

    [Fact]
    public void A_setting_outlasts_a_restart()
    {
        using var game = new TestGame().StepUntilGameScene();
        new PrefsStoredValue<int>("answer", 0).Value = 42;

        using var restarted = game.Restart().StepUntilGameScene();

        // A new object reads the value in the restarted game, so 42 must have come from the data
        // folder and not from the first object.
        Assert.Equal(42, new PrefsStoredValue<int>("answer", 0).Value);
    }
}
