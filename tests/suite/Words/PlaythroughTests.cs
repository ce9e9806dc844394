/*
 * Plays whole levels through the real game with a scripted player and checks what that player
 * would notice: tutorials, hints, bonus words, gifts, saved progress, new layouts, styles and
 * reported events. ScriptedPlayer.Start brings a game to a chosen level, and the tests then swipe,
 * click and step frames. Progress is checked by restarting the game and reading the level and
 * bucket of the new one. Many steps depend on the state left by the one before, so their order
 * matters.
 */
using System.Text.RegularExpressions;
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Settings;
using Game.Words.Signals;
using Game.Words.Tutorial;
using Game.Words.Wall;
using Game.Words.Windows.Reward;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Slots;
using Velmora.Shell.Windows;

namespace Game.Tests.Words;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_full_tutorial_leads_through_a_forward_and_a_reversed_word()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game);
        var window = player.AwaitWindow<Game1GameWindow>();
        Assert.Equal(TutorialTexts.EnterWordText("FISH"), window.TutorPopup.ShownText);
        // While the tutorial asks for FISH, its four letters are the only blocks left unlocked.
        Assert.Equal("FISH", string.Concat(player.Blocks.Where(block => !block.isLocked).Select(block => block.GetLetter())));
        Assert.True(window.IsPointerShowing);

        // A swipe elsewhere on the wall must remove nothing while FISH is asked for, so DOG is
        // still there to find.
        player.Swipe(new(1, 2), new(3, 2));
        Assert.Contains(player.Words.SelectableWords, word => word.word == "DOG");

        player.FindWord();
        Assert.Equal(TutorialTexts.ReverseWordText("CAT"), window.TutorPopup.ShownText);

        player.FindWord();
        // Long enough for a pointer that reacts to an idle player to come back, if the tutorial
        // had not really ended.
        game.StepSeconds(10);
        Assert.False(window.TutorPopup.IsShowing || window.IsPointerShowing || player.Resolve<WordSpotlight>().IsOn);
    }

    [Fact]
    public void The_light_tutorial_points_at_a_word_when_the_player_is_idle_and_ends_with_its_level()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 2);
        // Nothing is swiped here, so it is idleness that brings up the pointer, and it comes
        // without the popup.
        game.StepUntil(() => player.Window<Game1GameWindow>()!.IsPointerShowing);
        Assert.False(player.Window<Game1GameWindow>()!.TutorPopup.IsShowing);

        player.FindAllWords();
        player.AwaitWindow<LevelCompletedWindow>().Next();
        player.GetIntoPlay();
        // The same idleness in level 3 must leave the pointer hidden.
        game.StepSeconds(10);

        Assert.Equal((3, false), (player.Level, player.Window<Game1GameWindow>()!.IsPointerShowing));
    }

    [Fact]
    public void Five_levels_end_in_a_gift_and_a_restart_resumes_with_its_hints()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game);
        while (player.Level < 5)
        {
            player.FinishLevel();
        }

        // The fifth level is not finished with FinishLevel, because the test has to see the reward
        // window on the way.
        player.FindAllWords();
        player.AwaitWindow<RewardWindow>();
        player.GetIntoPlay();
        // The hint tutorial appears in the level after the gift, and using a hint is what closes
        // it.
        game.StepUntil(() => player.Window<Game1GameWindow>()!.TutorPopup.ShownText == TutorialTexts.HintText);
        Assert.True(player.UseHint());
        Assert.False(player.Window<Game1GameWindow>()!.TutorPopup.IsShowing);

        using var next = game.Restart();
        var resumed = ScriptedPlayer.Start(next);
        var gift = resumed.Resolve<BasicSettings>().hintsRewardCount;
        // One hint was used before the restart, so a gift of three would leave two.
        Assert.Equal((6, gift - 1, true), (resumed.Level, resumed.Bucket.hintsAmount, resumed.Bucket.hintsActivated));
    }

    /// <summary>
    /// Quitting at once and quitting two seconds later fall on different sides of the windows that
    /// follow a win. The next game must show level 6 and exactly one gift in both cases.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_won_level_and_its_reward_count_once_however_soon_the_player_quits(float seconds)
    {
        using var game = new TestGame();
        ScriptedPlayer.Start(game, level: 5).FindAllWords();
        game.StepSeconds(seconds);

        using var next = game.Restart();
        var resumed = ScriptedPlayer.Start(next);

        Assert.Equal((6, resumed.Resolve<BasicSettings>().hintsRewardCount), (resumed.Level, resumed.Bucket.hintsAmount));
    }

    [Fact]
    public void A_won_level_and_its_reward_count_once_however_soon_the_process_is_killed()
    {
        using var game = new TestGame();
        ScriptedPlayer.Start(game, level: 5).FindAllWords();

        // From the first frames after the last word to past the moment when the completed window's chain saves.
        for (var frames = 10; frames <= 80; frames += 10)
        {
            // The first game keeps running while a new one starts from what had been saved by
            // then, so one win is examined at eight moments, from 10 to 80 frames after the last
            // word.
            game.StepFrames(10);
            using var next = game.RestartAsIfKilled();
            var resumed = ScriptedPlayer.Start(next);
            var reward = resumed.Resolve<BasicSettings>().hintsRewardCount;
            // The frame count stands on both sides only so that a failure names its moment.
            Assert.Equal((frames, 6, reward), (frames, resumed.Level, resumed.Bucket.hintsAmount));
        }
    }

    [Fact]
    public void Bonus_words_count_once_each_and_earn_a_hint()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 100);
        // Counted before the bonus word, so that the later comparison shows whether the objects
        // made to display it are gone again.
        var objects = SceneDirector.LiveObjectCount;
        var before = player.Bucket.guessCount;

        player.SwipeWrongWord();
        Assert.Equal((before, false), (player.Bucket.guessCount, player.Bucket.bucketActivated));

        // The first bonus word also brings up the bucket's tutorial text, which the click below
        // closes.
        var bonus = player.FindBonusWord()!;
        Assert.Equal(TutorialTexts.BucketText, player.Window<Game1GameWindow>()!.TutorPopup.ShownText);
        // The same word offered again is refused, which is why the count below rises by one and
        // not two.
        Assert.False(player.Resolve<WordBucket>().TryGuessANewWord(bonus));
        game.Click(new Vector2(540, 1200));
        Assert.False(player.Window<Game1GameWindow>()!.TutorPopup.IsShowing);
        game.StepSeconds(3);
        Assert.Equal((before + 1, objects), (player.Bucket.guessCount, SceneDirector.LiveObjectCount));

        while (player.Bucket.hintsAmount == 0)
        {
            // When the wall holds no more bonus words, finding a level word moves the blocks and
            // may bring new ones together.
            _ = player.FindBonusWord() ?? player.FindWord();
        }

        game.StepSeconds(2);
        Assert.True(player.UseHint());
        // The bonus words that earned the hint are used up, so the count is back at 0, and the
        // hint itself is now one lit block.
        Assert.Equal(
            (0, 0, 1), (player.Bucket.guessCount, player.Bucket.hintsAmount, player.Blocks.Count(block => block.IsHinted)));
    }

    [Fact]
    public void A_level_left_by_a_jump_forgets_its_bucket_words_and_asks_for_a_save()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 100);
        Assert.NotNull(player.FindBonusWord());
        var saves = new CountedSaves();
        // Replaced only after the bonus word was found, so that the counter sees nothing but the
        // save asked for by the jump.
        player.Resolve<WordBucket>().SaveScheduler = saves;

        game.Resolve<ILevelProvider>().MoveToNextLevel(120);
        game.Resolve<LevelGameProvider>().CurrentLevelGame.FireLevelCompleted();
        player.GetIntoPlay();

        Assert.Equal((0, 1), (player.Bucket.guessedWordsOnCurrentLevel.Count, saves.Count));
    }

    /// <summary>
    /// Two hints light the first two letters of one word. The test then finds other words around
    /// it, as long as they hold no lit block, and after each removal some selectable word must
    /// still begin with two lit letters.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(46)]
    [InlineData(199)]
    public void Hints_follow_their_letters_and_none_is_lost_before_its_word_is_found(int level)
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level);
        player.Resolve<WordBucket>().AddHints(2);
        player.UseHint();
        player.UseHint();

        // Stops when each word left either is the hinted one or shares a lit block with it,
        // because removing a lit block would rightly take the hint away.
        while (Hinted() is { } hinted && player.Words.SelectableWords.FirstOrDefault(word => word != hinted) is { } other
            && !other.GetCells().Any(cell => player.BlockAt(cell).IsHinted))
        {
            player.FindWord(other.word);
            player.CheckWall();
            Assert.NotNull(Hinted());
        }

        // Looked up afresh on each call, since a removal moves the blocks and changes which words
        // can be selected.
        SelectableWord? Hinted() =>
            player.Words.SelectableWords
                .FirstOrDefault(word => word.GetCells().Take(2).All(cell => player.BlockAt(cell).IsHinted));
    }

    [Fact]
    public void A_new_layout_that_is_taller_than_the_first_wall_is_fitted_and_can_be_finished()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 256);
        var grid = player.Resolve<GridController>();
        var (firstRows, hasGrown) = (grid.Board.Rows, false);

        // Which order of play outgrows the first wall is not known beforehand, so the level is
        // replayed until one does, at most 40 times.
        for (var attempt = 0; !hasGrown; attempt++)
        {
            Assert.True(attempt < 40, "No order of play outgrew the first wall.");
            while (player.Words.HasUnselectedWords())
            {
                player.CheckWall();
                // Once true this stays true, so growth seen in the middle of an attempt still
                // counts when the level is finished.
                hasGrown |= grid.Board.Rows > firstRows;
                player.FindWord();
            }

            player.AwaitWindow<LevelCompletedWindow>();
            // Winning has moved the player on to the next level, so the level is set back for
            // another attempt.
            game.Resolve<ILevelProvider>().MoveToNextLevel(256);
            player.GetIntoPlay();
        }

        Assert.Contains(game.Host.MobileAnalytics.Events, sent => sent.ToString() == "shuffle level=256");
    }

    [Fact]
    public void Input_comes_back_only_when_every_block_has_come_to_rest()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 46);
        List<int> stillMoving = [];
        // Each time input is about to return, this notes how many blocks are away from the rest
        // position of their cell. Zeros alone are expected.
        player.Resolve<SignalBus>().Subscribe<InputEnablingRequired>(() => stillMoving.Add(
            player.Blocks.Count(block => block.SceneObject.LocalPosition != player.Wall.GetRestPosition(block.ArrayPos))));

        player.FindAllWords();

        // With fewer signals than words the check below would have little to look at, so a least
        // number is required first.
        Assert.True(stillMoving.Count >= player.Words.Words.Count, "No removal took more than one batch of moves.");
        Assert.All(stillMoving, count => Assert.Equal(0, count));
    }

    [Fact]
    public void A_hint_that_is_clicked_while_the_blocks_drop_in_lights_its_letter()
    {
        using var game = new TestGame().StepUntilGameScene();
        var player = new ScriptedPlayer(game);
        game.Resolve<ILevelProvider>().MoveToNextLevel(100);
        player.Resolve<WordBucket>().AddHints(1);
        player.AwaitWindow<HomeWindow>().StartGame();

        // Tries the hint on each frame until it is accepted, which finds the earliest moment at
        // which it works. That swiping is still off afterwards shows that the blocks had not
        // settled.
        game.StepUntil(player.UseHint);
        Assert.False(player.CanSwipe);
        player.GetIntoPlay();

        player.CheckWall();
        // The hint must end up on the first letter of the first selectable word, and on no other
        // block.
        Assert.Equal(player.Words.SelectableWords[0].GetCell(0), Assert.Single(player.Blocks, block => block.IsHinted).ArrayPos);
    }

    [Fact]
    public void The_eleventh_level_has_a_new_style()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 10);

        player.FinishLevel();

        // Images without a picture count as an empty path, so that they match neither style.
        var shown = SceneDirector.FindAll<Image>().Select(image => image.Picture?.ResourcePath ?? "").ToList();
        Assert.Contains("Game1/Backgrounds/Coast", shown);
        Assert.DoesNotContain(shown, path => path.Contains("Meadow"));
    }

    [Fact]
    public void A_played_level_is_reported_in_order()
    {
        using var game = new TestGame();
        var player = ScriptedPlayer.Start(game, level: 3);
        // Added after the level has started, so the start event still reports no hints.
        player.Resolve<WordBucket>().AddHints(1);
        // These two letters form no word of the level, so the blocks stay where they are and the
        // same swipe can be repeated four times.
        var wrong = player.BlockAt(new(1, 0)).GetLetter() + player.BlockAt(new(2, 0)).GetLetter();

        for (var i = 0; i < 4; i++)
        {
            player.Swipe(new(1, 0), new(2, 0));
        }

        // The pause is what reports the wrong words gathered so far.
        game.Host.Send(new HostEvent(HostEventKind.Paused));
        game.Host.Send(new HostEvent(HostEventKind.Resumed));
        player.UseHint();
        // Finds one word for each word of the level, and keeps them in the order found, since the
        // events must follow that order.
        string[] found = [.. player.Words.Words.Select(_ => player.FindWord())];

        var tried = string.Concat(Enumerable.Repeat("_" + wrong, 4));
        // The first wrong swipe reports one event, and each repeat adds a second with its count:
        // 2, 3 and 4. The closing sequence holds the wrong words and then the found ones without
        // the last: with AB as the wrong word and CAT, DOG and FOX found, it reads
        // _AB_AB_AB_AB*CAT*DOG.
        string[] expected =
        [
            "application_opened",
            "LevelStarted level=3 levelType=Game1 hintsAmount=0",
            $"wrongWord level=3 word={wrong}",
            .. Enumerable.Range(2, 3).SelectMany(count =>
                (string[])[$"wrongWord level=3 word={wrong}", $"wrongWordInRow level=3 word={wrong} count={count}"]),
            "diffWrongWordsInRow level=3 count=4",
            $"wrongWordsPaused level=3 words={tried}",
            "hintUsed level=3",
            .. found.Select(word => $"correctWord level=3 word={word}"),
            $"LevelEnded level=3 levelType=Game1 result=win playTime=# totalTime=# totalAttempts={4 + found.Length}"
                + $" wrongWordsSequence={tried}*{string.Join('*', found[..^1])}",
        ];
        // The times vary from run to run, so the digits after Time= are replaced: playTime=12.5
        // becomes playTime=#.
        Assert.Equal(
            expected, game.Host.MobileAnalytics.Events.Select(sent => Regex.Replace(sent.ToString(), @"(?<=Time=)[\d.]+", "#")));
    }
}
