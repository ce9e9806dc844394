/*
 * Plays through the windows around a level in the full game: home, level completed, gift, reward
 * and level failed. The constructor waits for a clickable home window, from which StartLevel leads
 * into a chosen level. Tests then fire the level's end directly instead of solving the wall, and
 * press the leading button twice to show that one step is taken. The shared completions counter
 * records how often the game announced a completed level.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Answers;
using Game.Words.Windows.Buttons;
using Game.Words.Windows.Effects;
using Game.Words.Windows.Home;
using Game.Words.Windows.Reward;
using Kestrune.Engine.Animation;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Windows;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Game.Tests.Words.Windows;

public sealed class LevelWindowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly ScriptedPlayer player;
    /// <summary>
    /// Counts completion signals. It stays at 0 until the player leaves the celebration, not when
    /// the level is won.
    /// </summary>
    private int completions;

    public LevelWindowTests()
    {
        // The player has to exist before WaitForButton, which finds its window through it.
        player = new ScriptedPlayer(game.StepUntilGameScene());
        game.Resolve<SignalBus>().Subscribe<ILevelCompleted>(() => completions++);
        WaitForButton<HomeWindow>();
    }

    /// <summary>
    /// Looked up at each use, so a test reaches the level game that is current at that moment.
    /// </summary>
    private LevelGame Slot => game.Resolve<LevelGameProvider>().CurrentLevelGame;

    private bool IsInPlay => game.Resolve<LevelStage>().IsInPlay;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_its_start_button_closes_the_home_window_and_a_double_click_starts_one_level()
    {
        var starts = 0;
        game.Resolve<SignalBus>().Subscribe<ILevelStarted>(() => starts++);
        // A swipe across the window must not start the level; the home texts have to be there
        // still.
        game.Drag(new Vector2(200, 900), new Vector2(900, 900));
        Assert.Contains("Level 1", TextsOf<HomeWindow>());

        DoubleClick(WaitForButton<HomeWindow>());
        game.StepSeconds(2);

        Assert.Equal(1, starts);
        Assert.Null(SceneDirector.Find<HomeWindow>());
    }

    [Fact]
    public void A_won_level_moves_both_bars_on_shows_its_words_and_leads_to_the_next_level_once()
    {
        StartLevel(14);
        // Kept from before the win, so the test can follow these same plates into the completed
        // window and check that they are gone later.
        var plates = WaitForPlates();
        Slot.FireLevelCompleting();
        // Read before the bars move. Level 14 is the fourth of the gift span 11 to 15 and of the
        // style span 11 to 20, so both bars start at 3 and then go to 4.
        Assert.Superset(new HashSet<string> { "Level 14", "3/5", "3/10" }, TextsOf<LevelCompletedWindow>());

        var next = WaitForButton<LevelCompletedWindow>();
        game.StepSeconds(0.5f);
        Assert.Superset(new HashSet<string> { "Level 14", "4/5", "4/10", "Level 15" }, TextsOf<LevelCompletedWindow>());
        // The window takes over the plates of the level, in the same order, instead of showing new
        // ones.
        Assert.Equal(plates, player.AwaitWindow<LevelCompletedWindow>().SceneObject.FindAllInChildren<GuessedWord>());

        DoubleClick(next);
        game.StepSeconds(2);
        Assert.Equal((1, 15, true), (completions, player.Level, IsInPlay));
        Assert.DoesNotContain(plates, plate => plate.IsAlive);
    }

    [Fact]
    public void Every_fifth_level_opens_the_gift_and_only_collecting_it_leads_on()
    {
        StartLevel(10);
        Slot.FireLevelCompleting();
        var gift = player.AwaitWindow<LevelCompletedWindow>().SceneObject.FindInChildren<GiftBoxAnimator>()!;
        var clips = gift.SceneObject.Get<ClipPlayer>();
        // The first click makes the gift react. The opening clip follows by itself, and later
        // clicks must not restart or replace it.
        game.Click(gift);
        Assert.Equal("BoxTouched", clips.CurrentClip);

        // Neither the gift nor the unseen next button may cut the opening short.
        game.StepUntil(() => clips.CurrentClip == "BoxOpening");
        game.Click(gift);
        game.Click(SceneDirector.Find<LevelCompletedButton>()!);
        Assert.Equal("BoxOpening", clips.CurrentClip);

        // The won level's card stays behind the gift, dimmed, and no flat colour hides it.
        game.StepSeconds(0.6f);
        using (var screen = game.Capture())
        {
            // One flat colour over the whole screen would make the two points equal.
            Assert.NotEqual(screen.ColorAt(new Vector2(150, 900)), screen.ColorAt(new Vector2(540, 1850)));
        }

        var collect = WaitForButton<RewardWindow>();
        Assert.Contains("+1 hint", TextsOf<RewardWindow>());
        // With a gift due, the level does not count as completed until the reward is collected.
        Assert.Equal(0, completions);

        DoubleClick(collect);
        game.StepSeconds(2);
        Assert.Equal((1, 11, true), (completions, player.Level, IsInPlay));
    }

    /// <summary>
    /// Times count from the end of the completion delay, so -0.3 is shortly before the window
    /// opens. Level 5 is used because it brings a gift, which the later moments need.
    /// </summary>
    [Theory]
    [InlineData(-0.3f)]     // the plates belong to no window
    [InlineData(0.5f)]      // the bars fill
    [InlineData(1.5f)]      // the gift opens
    [InlineData(2.3f)]      // the reward leaps out
    public void A_restart_in_the_middle_of_the_celebration_leaves_nothing_of_it(float secondsAfterOpening)
    {
        StartLevel(5);
        var plates = WaitForPlates();
        Slot.FireLevelCompleting();
        game.StepSeconds(game.Resolve<LevelBasedConfigs>().LevelSettings.LevelCompleteDelay + secondsAfterOpening);

        Slot.FireLevelRestarting();
        // Gives any leftover animation or delayed step time to open a window or report the level
        // as completed.
        game.StepSeconds(5);

        Assert.IsType<Game1HomeWindow>(Assert.Single(SceneDirector.FindAll<Window>()));
        Assert.DoesNotContain(plates, plate => plate.IsAlive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_lost_level_is_offered_again()
    {
        StartLevel(7);
        Slot.FireLevelFailing();

        DoubleClick(WaitForButton<LevelFailedWindow>());
        game.StepSeconds(2);

        Assert.Equal((7, true), (player.Level, IsInPlay));
        // The reloaded level must have replaced the failed window and not lie beneath it.
        Assert.IsAssignableFrom<GameWindow>(Assert.Single(SceneDirector.FindAll<Window>()));
    }

    private void StartLevel(int number)
    {
        // The level is set before the click, as the home button starts whichever level is current.
        // The home window must be open when this is called.
        game.Resolve<ILevelProvider>().MoveToNextLevel(number);
        game.Click(WaitForButton<HomeWindow>());
        game.StepUntil(() => IsInPlay);
    }

    private List<GuessedWord> WaitForPlates()
    {
        game.StepUntil(() => SceneDirector.Find<GuessedWord>() is not null);
        return SceneDirector.FindAll<GuessedWord>();
    }

    /// <summary>The window's lowest button, which is the one that leads on.</summary>
    private Button WaitForButton<T>()
        where T : Window
    {
        // Screen y grows upwards, so the smallest y is the lowest button. Waiting until it is
        // clickable keeps a click from being lost while the window is still appearing.
        var button = player.AwaitWindow<T>().SceneObject.FindAllInChildren<Button>().MinBy(each => each.SceneObject.Position.Y)!;
        game.StepUntil(button.IsClickable);
        return button;
    }

    private void DoubleClick(Button button)
    {
        // The point is worked out once, before the first click, because that click may move or
        // remove the button. The second click lands on whatever is there by then.
        var point = button.UiRect.ScreenCenter();
        game.Click(point);
        game.Click(point);
    }

    /// <summary>
    /// A set, because tests ask whether a text is shown, not where or how often.
    /// </summary>
    private HashSet<string> TextsOf<T>()
        where T : Window => [.. player.AwaitWindow<T>().SceneObject.FindAllInChildren<Text>().Select(text => text.Value)];
}
