/*
 * Presses each debug tool twice at each named moment of a level and checks that the game settles
 * into one playable level. Tools holds what is pressed and Moments how a scripted player gets
 * there, each with the level to start from. The theory crosses the names of both, giving 8 x 14 =
 * 112 cases. After the presses the test plays on to the completed window, so leftovers of the
 * interrupted level have a chance to show.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Answers;
using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Tutorial;
using Game.Words.Windows.Reward;
using Kestrune.Engine.Input;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Loading;
using Kestrune.Interface.Windows;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;
using Velmora.Shell.Slots;
using Velmora.Shell.Windows;

namespace Game.Tests.Words;

/// <summary>What the debug tools and hot keys do, at every moment of a level.</summary>
public sealed class InterruptionTests
{
    private const int JumpTarget = 12;

    /// <summary>
    /// The first five act on the current level slot or the level provider directly, while the keys
    /// fire a signal on the container's bus. The slot is looked up at the press, not when the table
    /// is built.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Tools = new()
    {
        ["jump"] = game => Jump(game, JumpTarget),
        ["jump to the tutorial"] = game => Jump(game, 1),
        ["complete"] = game => SlotOf(game).FireLevelCompleting(),
        ["restart"] = game => SlotOf(game).FireLevelRestarting(),
        ["fail"] = game => SlotOf(game).FireLevelFailing(),
        ["key F"] = game => game.Container.SignalBus.Fire<ILevelEnding>(),
        ["key C"] = game => game.Container.SignalBus.Fire<ILevelCompleting>(),
        ["key R"] = game => game.Container.SignalBus.Fire<ILevelRestarting>(),
    };

    // Level 5 ends in a gift; level 1 is the full tutorial.
    private static readonly Dictionary<string, (int Level, Action<TestGame, ScriptedPlayer> Reach)> Moments = new()
    {
        ["loading"] = (5, (game, _) => game.Step()),
        ["home"] = (5, (_, player) => player.AwaitWindow<HomeWindow>()),
        ["getting ready"] = (5, (game, player) => LeaveHome(game, player, seconds: 0.03f)),
        ["topic"] = (5, (game, player) => LeaveHome(game, player, seconds: 1)),
        ["blocks dropping"] = (5, (game, player) => LeaveHome(game, player, seconds: 2.3f)),
        ["tutorial"] = (1, (_, player) => player.GetIntoPlay()),
        ["in mid-swipe"] = (5, BeginSwipe),
        ["blocks moving"] = (5, SetBlocksMoving),
        ["last word"] = (5, (_, player) => Win(player)),
        ["completed window"] = (4, (_, player) => Win(player).AwaitWindow<LevelCompletedWindow>()),
        ["gift opening"] = (5, OpenGift),
        ["reward"] = (5, (_, player) => Win(player).AwaitWindow<RewardWindow>()),
        ["failing"] = (5, (game, player) => Fail(game, player)),
        ["failed window"] = (5, (game, player) => Fail(game, player).AwaitWindow<LevelFailedWindow>()),
    };

    public static MatrixTheoryData<string, string> EveryToolAtEveryMoment => new(Tools.Keys, Moments.Keys);

    [Theory]
    [MemberData(nameof(EveryToolAtEveryMoment))]
    public void A_tool_pressed_twice_leads_to_one_clean_level(string tool, string moment)
    {
        using var game = new TestGame().StepUntilGameScene();
        var (level, reach) = Moments[moment];
        var player = new ScriptedPlayer(game);
        // The level must be chosen before the moment is reached, as most moments start it from the
        // home window.
        game.Resolve<ILevelProvider>().MoveToNextLevel(level);
        reach(game, player);

        for (var press = 0; press < 2; press++)
        {
            Tools[tool](game);
            // A single frame lies between the presses, so the second lands while the effects of
            // the first may still be running.
            game.Step();
        }

        // The mid-swipe moment leaves the pointer down, and a held pointer would disturb the
        // swipes that follow.
        game.Release(Pointer.Current.Position);
        if (tool.StartsWith("key", StringComparison.Ordinal))
        {
            // A hot key only runs the shell's half of its signal, which may leave the level standing still.
            game.StepSeconds(3);
            SlotOf(game).FireLevelRestarting();
        }

        player.GetIntoPlay();
        game.StepSeconds(1);

        // A jump must land exactly on its target. Any other tool may leave the level as it was or
        // one higher, since the win may already have counted: a restart at the reward of level 5
        // may lead to level 6.
        var (least, most) =
            tool switch { "jump" => (JumpTarget, JumpTarget), "jump to the tutorial" => (1, 1), _ => (level, level + 1) };
        Assert.InRange(player.Level, least, most);
        Assert.IsType<Game1GameWindow>(Assert.Single(SceneDirector.FindAll<Window>()));
        Assert.Empty(SceneDirector.FindAll<UiBackground>());
        // One entry for each word shows that the level was set up once; a second set-up on top of
        // the first would give more.
        Assert.Equal(player.Words.Words.Count, SceneDirector.FindAll<GuessedWord>().Count);
        Assert.Equal(player.Level == 1, player.Resolve<WordSpotlight>().IsOn);
        // The words guessed in a level must not follow the player into another. The mid-swipe
        // moment puts one in the bucket so that this has something to catch.
        Assert.True(player.Level == level || player.Bucket.guessedWordsOnCurrentLevel.Count == 0);
        player.CheckWall();

        // Kept before playing on, because the level number has already moved up when the completed
        // window shows.
        var played = player.Level;
        player.FindAllWords();
        player.AwaitWindow<LevelCompletedWindow>();
        Assert.Equal(played + 1, player.Level);
    }

    private static LevelGame SlotOf(TestGame game) => game.Resolve<LevelGameProvider>().CurrentLevelGame;

    /// <summary>
    /// Sets the next level first, since completing the current one is what moves the game on to it.
    /// </summary>
    private static void Jump(TestGame game, int level)
    {
        game.Resolve<ILevelProvider>().MoveToNextLevel(level);
        SlotOf(game).FireLevelCompleted();
    }

    /// <summary>
    /// The seconds after the start button pick the moment: 0.03 is just after the click, 1 falls in
    /// the topic and 2.3 in the drop of the blocks.
    /// </summary>
    private static void LeaveHome(TestGame game, ScriptedPlayer player, float seconds)
    {
        game.StepUntil(() => SceneDirector.Find<LoadingWindow>() is null);
        player.AwaitWindow<HomeWindow>().StartGame();
        game.StepSeconds(seconds);
    }

    /// <summary>
    /// Ends with the pointer still down between two cells, so the tool interrupts a swipe that has
    /// no end yet.
    /// </summary>
    private static void BeginSwipe(TestGame game, ScriptedPlayer player)
    {
        player.GetIntoPlay();
        player.Resolve<WordBucket>().AddNewWord("BONUS");
        game.Press(player.OnScreen(new(0, 0)));
        game.MoveTo(player.OnScreen(new(1, 0)));
        game.Step();
    }

    /// <summary>
    /// Swiping from the first to the last cell of a selectable word removes it, and returning
    /// without a further wait leaves the other blocks on their way.
    /// </summary>
    private static void SetBlocksMoving(TestGame game, ScriptedPlayer player)
    {
        player.GetIntoPlay();
        var cells = player.Words.SelectableWords[0].GetCells();
        player.Swipe(cells[0], cells[^1]);
    }

    /// <summary>
    /// Waits a moment beyond the completed window, so that the tool comes between that window and
    /// the reward.
    /// </summary>
    private static void OpenGift(TestGame game, ScriptedPlayer player)
    {
        Win(player).AwaitWindow<LevelCompletedWindow>();
        game.StepSeconds(1.5f);
    }

    private static ScriptedPlayer Win(ScriptedPlayer player)
    {
        player.GetIntoPlay();
        player.FindAllWords();
        return player;
    }

    /// <summary>
    /// Fires the failure on the slot without waiting for its window; the caller awaits that when it
    /// wants the later moment.
    /// </summary>
    private static ScriptedPlayer Fail(TestGame game, ScriptedPlayer player)
    {
        player.GetIntoPlay();
        SlotOf(game).FireLevelFailing();
        return player;
    }
}
