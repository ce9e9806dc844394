/*
 * Runs the whole game to check what saving and configuration loading leave in the data folder and
 * read back, in two of the tests across a second run. Quitting the first engine leaves its host
 * owning the folder, so the later game is declared last and thus disposed first.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Data.Saves;
using Kestrune.Services.Advertising.Capping;

namespace Game.Tests.App;

public sealed class DataStartUpTests
{
    [Theory]
    [InlineData(BuildType.Release, PlatformType.Android, "")]
    [InlineData(BuildType.Debug, PlatformType.Editor, "cache.loaded cache.saved savefile.loaded savefile.unpacked")]
    public void Only_a_debug_build_leaves_readable_copies_of_its_files(BuildType build, PlatformType platform, string dumps)
    {
        using var game = new TestGame(buildType: build, platform: platform).StepUntilGameScene();
        game.Resolve<ISaveScheduler>().ScheduleSave();

        using var next = game.Restart().StepUntilGameScene();

        // The pattern catches names such as cache.loaded.json, and only the last extension is cut,
        // which leaves cache.loaded.
        var files = Directory.GetFiles(game.Host.DataFolder, "*ed.json").Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(dumps, string.Join(' ', files.Order()));
        Assert.Empty(next.Log.Warnings);
    }

    [Fact]
    public void The_debug_switch_blocks_saving_while_it_is_off()
    {
        using var game = new TestGame(buildType: BuildType.Debug, platform: PlatformType.Editor).StepUntilGameScene();
        var option = game.Resolve<ToggleOptions>().Options.Single(option => option.Name == "Enable saves");

        // Setting true twice shows that the option takes the given value and does not flip:
        // IsBlocked goes true, false, false.
        foreach (var isOn in new[] { false, true, true })
        {
            option.UpdateWith(isOn);
            Assert.Equal(!isOn, game.Resolve<ISaveContext>().IsBlocked);
        }
    }

    [Fact]
    public void A_newer_version_of_the_game_gets_its_own_packaged_texts_over_the_cached_ones()
    {
        using var game = new TestGame().StepUntilGameScene();

        // The data folder carries over, so 77 must win over what the first run stored.
        var host = game.QuitToNextHost().WithFile("Configs/interstitial.json", """{ "LevelToShowAd": 77 }""");
        using var updated = new TestGame(host);

        Assert.Equal(77, updated.StepUntilGameScene().Resolve<InterstitialConfig>().General.LevelToShowAd);
    }
}
