/*
 * Drives a debug build through its on-screen debug panel and checks that each action reaches the
 * game itself: the wallet, the levels, the save and the preferences. All tests but the hot-key one
 * begin with StartDebugGame, which steps on to the game scene, and then work the panel by its
 * labels through PanelActions. Where a level has to be played, ScriptedPlayer acts on the game
 * behind the panel. Tests of lasting effects call Restart and look at what the second run has
 * loaded.
 */
using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Core.Modules;
using Kestrune.Data.Saves;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Interface.Windows;
using Kestrune.Services.Currencies;
using Kestrune.Services.Wallets;
using Velmora.Shell.Windows;
using static Game.Tests.DebugTools.PanelActions;

namespace Game.Tests.DebugTools;

public sealed class DebugToolTests
{
    [Fact]
    public void Coins_are_added_taken_and_saved()
    {
        using var game = StartDebugGame();
        game.OpenPanel("Progress");

        // Add works with the amount already in the field, 5000. Taking 4200 leaves 800, and the
        // second Take asks for more than is left, so the balance must stay at 800.
        game.ClickOn("Add");
        game.Enter("4200");
        game.ClickOn("Take");
        game.ClickOn("Take");
        Assert.Contains("Coin : 800", Texts);

        using var restarted = game.Restart().StepUntilGameScene();
        Assert.Equal(800, restarted.Resolve<IWallet>().GetAmountOf<Coin>());
    }

    [Theory]
    [InlineData("Level", "7", "7")]
    [InlineData("Level", "0", "1")]
    [InlineData("Level", "seven", "2")]
    [InlineData("Progress", "-20", "0")]
    [InlineData("Progress", "9999999999", "5000")]
    public void A_typed_number_is_bounded_and_remembered_and_other_text_changes_nothing(string tab, string typed, string kept)
    {
        using var game = StartDebugGame();
        game.OpenPanel(tab);

        // Enter returns the field after the Enter key, so Value is what the panel kept and not
        // what was typed: "0" is raised to 1, while "9999999999", too large for an int, leaves the
        // 5000 that stood there.
        Assert.Equal(kept, game.Enter(typed).Value);

        // Clicking the tab again shows the page anew, so the number must come from what was
        // remembered.
        game.ClickOn(tab);
        Assert.Contains(kept, Texts);
    }

    [Fact]
    public void A_jump_from_the_home_window_closes_the_panel_and_lands_on_a_playable_level()
    {
        using var game = StartDebugGame();
        var player = new ScriptedPlayer(game);
        player.AwaitWindow<HomeWindow>();
        game.OpenPanel("Level");

        game.Enter("23");
        game.ClickOn("Go");

        // Go has to close the panel itself; the steps that follow need the wall uncovered.
        Assert.Null(Panel);
        game.StepUntil(() => player.CanSwipe);
        player.CheckWall();
        player.FindWord();
        game.OpenPanel();
        Assert.Contains("Lvl: <b>23</b>", Texts);
        Assert.Contains("current level game : Game1", Texts);
        Assert.Contains("LevelId: <b>\"Level_23\"</b>", Texts);
    }

    [Theory]
    [InlineData("Fail", typeof(LevelFailedWindow), 4)]
    [InlineData("Complete", typeof(LevelCompletedWindow), 5)]
    [InlineData("Restart", typeof(HomeWindow), 4)]
    public void An_outcome_leads_to_its_window_and_back_into_play(string button, Type window, int level)
    {
        using var game = StartDebugGame();
        var player = ScriptedPlayer.Start(game, level: 4);
        var blocks = player.Blocks.Count();
        player.FindWord();
        game.OpenPanel("Level");

        game.ClickOn(button);
        // An outcome button leaves the panel open, and ClosePanel relies on that, as it needs a
        // panel to close.
        game.ClosePanel();

        game.StepUntil(() => SceneDirector.FindAll<Window>().Exists(window.IsInstanceOfType));
        player.GetIntoPlay();
        Assert.Equal(level, player.Level);
        // The blocks were counted before FindWord, so an equal count at level 4 shows a wall set
        // up afresh and not the half-played one. Level 5 has another wall, so its count is not
        // compared.
        Assert.True(level != 4 || player.Blocks.Count() == blocks);
        player.CheckWall();
    }

    [Fact]
    public void A_hot_key_does_nothing_before_there_is_a_level()
    {
        // StartDebugGame would step on to the game scene; here the held background work keeps the
        // start from getting as far as a level.
        using var game = new TestGame(buildType: BuildType.Debug, platform: PlatformType.Editor);
        game.Host.Background.IsHeld = true;
        game.StepSeconds(1);

        game.PressKeys(Key.Ctrl, Key.Alt, Key.F);

        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void A_swipe_on_the_panel_does_not_reach_the_wall_behind_it()
    {
        using var game = StartDebugGame();
        var player = ScriptedPlayer.Start(game, level: 4);
        var (blocks, cells) = (player.Blocks.Count(), player.Words.SelectableWords[0].GetCells());
        game.OpenPanel("Progress");

        // The swipe runs from the first to the last cell of a word that can be selected, so it
        // would change the number of blocks if it got through the panel.
        player.Swipe(cells[0], cells[^1]);
        game.StepSeconds(1);

        Assert.Equal(blocks, player.Blocks.Count());
    }

    [Theory]
    [InlineData("Delete save", 1, true, false)]
    [InlineData("Delete preferences", 9, false, false)]
    [InlineData("Delete both and quit", 1, false, true)]
    [InlineData("Quit", 9, true, true)]
    public void A_reset_deletes_what_it_names_for_good(string button, int level, bool keepsPreferences, bool quits)
    {
        using var game = StartDebugGame();
        ScriptedPlayer.Start(game, level: 9);
        Preferences.SetInt("mark", 1);
        game.OpenPanel("Progress");
        // Work that Add sets going in the background stays pending while the reset is clicked. It
        // is let go afterwards, together with a newly requested save, and neither may bring back
        // what was deleted.
        game.Host.Background.IsHeld = true;
        game.ClickOn("Add");

        game.ClickOn(button);
        game.Host.Background.IsHeld = false;
        game.Resolve<ISaveScheduler>().ScheduleSave();
        game.StepFrames(5);
        Assert.Equal(quits, Application.IsQuitRequested);

        using var restarted = game.Restart().StepUntilGameScene();
        Assert.Equal((level, keepsPreferences), (new ScriptedPlayer(restarted).Level, Preferences.Has("mark")));
    }
}
