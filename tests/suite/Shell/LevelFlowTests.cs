/*
 * Tests the course of a level from the home window through play to its end, on the toy slots
 * started by ToySlots. StartPlaying has to come first in the tests of play: it brings the game to
 * an open GameWindow on a chosen level. The tests then fire level events on the current slot, wait
 * for windows with Await, and check level number, coins and states. Slot is resolved anew at each
 * use, because the current level game can change between two levels or within one.
 */
using Game.Harness;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Windows;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Mediation;
using Kestrune.Services.Currencies;
using Kestrune.Services.Wallets;
using Velmora.Shell.Levels;
using Velmora.Shell.Progress;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Game.Tests.Shell;

public sealed class LevelFlowTests : IDisposable
{
    private readonly TestGame game = ToySlots.Start();

    private LevelGame Slot => game.Resolve<LevelGameProvider>().CurrentLevelGame;

    private ILevelProvider Levels => game.Resolve<ILevelProvider>();

    private Amount Coins => game.Resolve<IWallet>().GetAmountOf<Coin>();

    [Fact]
    public void A_won_level_pays_out_leads_to_the_next_once_and_is_remembered()
    {
        StartPlaying();
        List<LevelState> states = [];
        game.Resolve<ILevelStateProvider>().LevelStateChanged += (_, to) => states.Add(to);
        // Earned coins go into the backpack and not yet into the wallet; they are expected there
        // once the level is won.
        var expectedCoins = Coins + Earn(7);

        Slot.FireLevelCompleting();
        // Both the event and the button are triggered twice, yet each state may appear once and
        // the level may advance only from 1 to 2.
        Slot.FireLevelCompleting();
        var window = Await<LevelCompletedWindow>();
        window.Next();
        window.Next();
        Await<GameWindow>();

        Assert.Equal([LevelState.Completing, LevelState.Completed, LevelState.Prepared, LevelState.Started], states);
        using var next = game.Restart().StepUntilGameScene();
        Assert.Equal(
            (2, expectedCoins), (next.Resolve<ILevelProvider>().CurrentLevelNumber, next.Resolve<IWallet>().GetAmountOf<Coin>()));
    }

    [Fact]
    public void A_failed_level_loses_its_earnings_and_is_played_again()
    {
        StartPlaying();
        var coins = Coins;
        Earn(7);

        Slot.FireLevelFailing();
        Await<LevelFailedWindow>().Restart();
        Await<GameWindow>();
        Slot.FireLevelCompleting();

        // The replay is won without new earnings, so the balance must equal the one from before
        // the lost 7 coins.
        Assert.Equal((1, coins), (Levels.CurrentLevelNumber, Coins));
    }

    [Fact]
    public void A_restart_abandons_the_running_chains_and_goes_home()
    {
        StartPlaying();
        Slot.FireLevelCompleting();
        // One frame lets the completion chain get under way, so that the restart interrupts it.
        // The 5 seconds afterwards give a chain that was not abandoned time to open its window or
        // advance the level.
        game.Step();

        Slot.FireLevelRestarting();
        game.StepSeconds(5);

        Assert.IsType<HomeWindow>(Assert.Single(Slot.UiBuilder.CurrentWindows));
        Assert.Equal(1, Levels.CurrentLevelNumber);
    }

    [Fact]
    public void A_level_of_two_games_changes_slot_before_it_changes_number()
    {
        StartPlaying(level: 3);
        List<(int, string)> played = [];

        for (var i = 0; i < 3; i++)
        {
            played.Add((Levels.CurrentLevelNumber, Slot.Id));
            // Held in a local, since Slot may already mean the next game once this one is left,
            // while the completed window belongs to this slot's own UiBuilder.
            var slot = Slot;
            slot.FireLevelCompleting();
            game.StepUntil(() => slot.UiBuilder.GetWindowIfOpen<LevelCompletedWindow>() is not null);
            slot.UiBuilder.GetWindowIfOpen<LevelCompletedWindow>()!.Next();
            Await<GameWindow>();
        }

        // Level 3 is played in slot A and then B before the number moves on to 4.
        Assert.Equal([(3, "A"), (3, "B"), (4, "A")], played);
    }

    /// <summary>
    /// Only "refused" and "watched" make the test act. The other two answers merely describe the
    /// case: no offer appears on level 1, and an untouched offer ends by itself during the later
    /// wait.
    /// </summary>
    [Theory]
    [InlineData(1, "no offer on a tutorial level", true)]
    [InlineData(2, "refused", true)]
    [InlineData(2, "left to run out", true)]
    [InlineData(2, "watched", false)]
    public void A_failure_stands_unless_a_revive_is_earned(int level, string answer, bool fails)
    {
        StartPlaying(level);
        var failures = 0;
        game.Container.SignalBus.Subscribe<ILevelFailed>(() => failures++);

        game.Container.SignalBus.Fire<IProcessFail>();
        game.StepSeconds(1);
        // The offer opens in the UiBuilder of the game, not in that of the slot.
        var offer = game.Resolve<UiBuilder>().GetWindowIfOpen<ReviveWindow>();
        Assert.Equal(level > 1, offer is not null);
        if (answer == "refused")
        {
            offer!.Refuse();
        }
        else if (answer == "watched")
        {
            // Not awaited, because the revive can only finish after the ad reports made below.
            offer!.TryRevive().Forget();
            game.Step();
            game.Host.Mediation.Report(
                AdFormat.Rewarded, AdReportKind.Displayed, AdReportKind.RewardReceived, AdReportKind.Hidden);
        }

        game.StepSeconds(6);

        Assert.Equal(fails ? 1 : 0, failures);
        Assert.False(game.Resolve<UiBuilder>().IsAnyWindowsOpened);
        Assert.False(game.Resolve<ITimeCounterController>().GamePlayTimeCounter.IsPaused);
        // A refused or expired offer leaves a revive available; it is unavailable on level 1 and
        // after one was earned.
        Assert.Equal(level > 1 && fails, game.Resolve<ReviveController>().CanRevive());
    }

    [Fact]
    public void A_saved_level_below_1_counts_as_1()
    {
        game.StepUntilGameScene();

        ((LevelProvider)Levels).Deserialize(new LevelSave { Level = -4 }, default);

        // -4 is raised to 1, and the current level has to match the corrected number too.
        Assert.Equal((1, "t"), (Levels.CurrentLevelNumber, Levels.CurrentLevel.Config.LevelId));
    }

    [Fact]
    public void A_level_scene_that_cannot_be_used_ends_the_start_up_with_the_reason()
    {
        using var broken = ToySlots.Start(scene: "<Scene />");

        broken.StepUntil(() => Application.FatalError is not null);

        // The empty scene lacks the root the game looks for, and the message has to name it.
        Assert.Contains("no root named SceneLocationMainParent", Application.FatalError);
        Assert.NotEmpty(broken.Log.TakeErrors());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The level is chosen before LoadLevel is fired, so that the signal loads that level; the home
    /// window must be open by then.
    /// </summary>
    private void StartPlaying(int level = 1)
    {
        game.StepUntilGameScene();
        Await<HomeWindow>();
        Levels.MoveToNextLevel(level);
        game.Container.SignalBus.Fire<LoadLevel>();
        Await<GameWindow>();
    }

    private Amount Earn(Amount coins)
    {
        game.Resolve<IBackpack>().Add(game.Resolve<MoneyFactory>().Create<Coin>(coins));
        return coins;
    }

    private T Await<T>()
        where T : Window
    {
        // Looks the slot up again on every poll, so the wait also succeeds when the window opens
        // in a slot that became current meanwhile.
        game.StepUntil(() => Slot.UiBuilder.GetWindowIfOpen<T>() is not null);
        return Slot.UiBuilder.GetWindowIfOpen<T>()!;
    }
}
