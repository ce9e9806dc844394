/*
 * Tests the word game's window as a whole: praise messages, the tutorial hand and bubble, the word
 * bucket and the hint button. The constructor starts a level and waits for the window, so each
 * test begins with a fresh game. Tests act by calling the window's parts, changing the WordBucket
 * or firing signals on the slot's bus, then step time and read what is shown. Many check a state
 * both in the middle of an animation and after it, so the durations in them follow those of the
 * animations.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Bucket;
using Game.Words.Effects;
using Game.Words.Hud;
using Game.Words.Picking;
using Game.Words.Settings;
using Game.Words.Signals;
using Game.Words.Tutorial;
using Kestrune.Core.Tools;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Ui;

namespace Game.Tests.Words;

public sealed class GameWindowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly ScriptedPlayer player;
    private readonly Game1GameWindow window;

    public GameWindowTests()
    {
        player = ScriptedPlayer.Start(game, level: 100);
        window = player.AwaitWindow<Game1GameWindow>();
    }

    private WordBucket Bucket => player.Resolve<WordBucket>();

    private SignalBus Signals => player.Resolve<SignalBus>();

    private Button HintControl => window.HintButton.SceneObject.Get<Button>();

    /// <summary>
    /// Read from the shown text, so it can lag behind the bucket's own count while a hint is still
    /// on its way.
    /// </summary>
    private string HintCounter => window.HintButton.SceneObject.FindInChildren<Text>()!.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_word_but_the_first_is_praised_by_a_message_that_is_free()
    {
        var messages = window.SceneObject.FindAllInChildren<CongratsMessage>(includeInactive: true);

        // No time passes between the calls, so no message becomes free again. With three messages
        // the calls leave 0, 1, 2, 3 and 3 showing: the first word gets none, and the last call
        // finds none free and must do no harm.
        for (var earlierWords = 0; earlierWords < messages.Count + 2; earlierWords++)
        {
            window.Congratulate();
            Assert.Equal(Math.Min(earlierWords, messages.Count), messages.Count(message => message.IsShowing));
        }

        game.StepSeconds(2);
        Assert.DoesNotContain(messages, message => message.IsShowing);
    }

    [Fact]
    public void The_hand_repeats_its_first_way_until_it_is_stopped()
    {
        var hand = window.SceneObject.Children[^1];
        window.DemonstrateTutorialPointer(new Vector2(100, 500), new Vector2(700, 500));
        // Asked for while the first way is still being shown, so it must be ignored; the checks
        // below expect Y to stay 500.
        window.DemonstrateTutorialPointer(new Vector2(100, 900), new Vector2(700, 900));

        game.StepSeconds(1.9f);
        // One way takes about two seconds: at 1.9 the hand is nearly at its goal, and at 2.1 it is
        // back near the start.
        Assert.InRange(Vector3.Distance(hand.Position, new Vector3(700, 500, 0)), 0, 10);
        game.StepSeconds(0.2f);
        Assert.InRange(Vector3.Distance(hand.Position, new Vector3(100, 500, 0)), 0, 100);

        window.StopTutorialPointer();
        game.StepSeconds(3);
        Assert.False(window.IsPointerShowing);
    }

    [Fact]
    public void The_bubble_points_only_when_it_has_opened_anew_and_its_arrows_never_drift()
    {
        var popup = window.TutorPopup;
        popup.OpenHintTutor();
        game.StepUntil(() => Arrows().Count > 0);
        var arrow = Assert.Single(Arrows());
        var place = arrow.Position;
        // Catches the arrow in mid-movement, so that the next call has a displacement to undo.
        game.StepUntil(() => arrow.Position.X < place.X - 10, limitSeconds: 1);

        popup.OpenBucketTutor();
        game.StepSeconds(1);
        Assert.Empty(Arrows());
        Assert.Equal(place.X, arrow.Position.X, tolerance: 1f);

        // These calls follow one another without a frame between them, and no arrow may be left
        // over under the text that stays.
        popup.Close();
        popup.OpenBucketTutor();
        popup.Close();
        popup.OpenEnterWordTutor();
        game.StepSeconds(1);
        Assert.Empty(Arrows());

        // An arrow counts as shown while its image has a picture. The list is built anew on each
        // call, so it reflects the current frame.
        List<SceneObject> Arrows() => [.. popup.SceneObject.FindAllInChildren<AlphaFader>()
            .Select(fader => fader.SceneObject)
            .Where(each => each.Get<Image>().Picture is not null)];
    }

    [Fact]
    public void The_word_that_fills_the_bucket_empties_it_and_sends_a_hint_to_the_button()
    {
        var wordsPerHint = player.Resolve<BasicSettings>().wordsPerHint;
        Assert.False(window.WordBucket.SceneObject.IsActive || window.HintButton.SceneObject.IsActive);

        // Two words short of full. If wordsPerHint were 5, the count would be 3, the first word
        // would make it 4 and the ring would stand at 0.8.
        Bucket.BucketInfo.guessCount = wordsPerHint - 2;
        Bucket.AddNewWord("ONE");
        game.StepSeconds(2);
        var ring = window.WordBucket.SceneObject.FindAllInChildren<Image>().Single(image => image.Fill == ImageFill.Radial);
        Assert.Equal(((wordsPerHint - 1f) / wordsPerHint, false), (ring.FillAmount, window.HintButton.SceneObject.IsActive));

        Bucket.AddNewWord("TWO");
        // Read before any frame has passed: the ring is full at once, but the counter waits until
        // the hint has reached the button.
        Assert.Equal((1, "0"), (ring.FillAmount, HintCounter));

        game.StepSeconds(2);
        Assert.Equal((0, "1", true), (ring.FillAmount, HintCounter, HintControl.IsClickable()));
    }

    [Fact]
    public void The_letters_of_a_bucket_word_leave_their_blocks_unchanged_and_fly_above_every_window_into_the_bucket()
    {
        var blocks = player.Words.SelectableWords[0].GetCells().Select(player.BlockAt).ToList();
        var letters = blocks.ConvertAll(block => block.GetTextComponent());
        var bucket = window.WordBucket.BucketIcon.SceneObject.LocalToScreen();

        player.Resolve<WordBucketAnimations>().AnimateWordBucketReplenishment(blocks);
        game.Step();
        var layer = SceneDirector.Find<BucketFlightLayer>()!;
        var copies = layer.SceneObject.FindAllInChildren<Text>();
        // The layer's canvas must be the last of the running ones, which puts the flying letters
        // above the windows.
        Assert.Same(layer.SceneObject.Get<Canvas>(), Canvas.Running[^1]);
        Assert.All(copies, copy => Assert.Equal(Color.White, copy.Color));
        foreach (var (letter, copy) in letters.Zip(copies))
        {
            // The block letters are seen through a camera and the copies are not, so the two can
            // be compared only by their size and place on the screen. Finding the original letter
            // still in its spot also shows that the block kept it.
            var size = letter.UiRect.GetScreenRect(letter.SceneObject.FindViewCamera(), 1).Size;
            Assert.InRange(Vector2.Distance(letter.SceneObject.LocalToScreen(), copy.SceneObject.LocalToScreen()), 0, 0.5f);
            Assert.InRange(Vector2.Distance(size, copy.UiRect.GetScreenRect(null, 1).Size), 0, 0.5f);
        }

        // The letters set off one after another: the first is at the bucket after about a second,
        // and each adds 0.1 seconds before the layer goes away. For five letters that is another
        // half second.
        game.StepSeconds(1.05f);
        Assert.InRange(Vector2.Distance(copies[0].SceneObject.Position.AsVector2(), bucket), 0, 40);
        game.StepSeconds(0.1f * letters.Count);
        Assert.Null(SceneDirector.Find<BucketFlightLayer>());
    }

    [Fact]
    public void The_hint_button_closes_the_bubble_that_introduces_it_and_no_later_one()
    {
        Bucket.BucketInfo.guessCount = player.Resolve<BasicSettings>().wordsPerHint - 1;
        Bucket.AddNewWord("ONE");
        game.StepUntil(() => window.TutorPopup.ShownText == TutorialTexts.HintText);

        window.HintButton.OnButtonClick();
        Assert.False(window.TutorPopup.IsShowing);

        // Now the bubble is open for another reason, so the same click has to leave it alone.
        window.TutorPopup.OpenBucketTutor();
        window.HintButton.OnButtonClick();
        Assert.True(window.TutorPopup.IsShowing);
    }

    [Fact]
    public void The_hint_button_rests_while_blocks_move_and_when_no_hint_is_left()
    {
        Bucket.AddHints(1);
        Signals.Fire<InputDisablingRequired>();
        Assert.False(player.UseHint());
        Signals.Fire<InputEnablingRequired>();
        Assert.True(player.UseHint());

        // Input comes back on while no hint is left; the button must stay off all the same.
        // OnButtonClick is called directly, past the button's own check, and the counter must not
        // drop below 0.
        Signals.Fire<InputEnablingRequired>();
        window.HintButton.OnButtonClick();
        Assert.Equal(("0", false), (HintCounter, HintControl.Interactable));
    }

    [Fact]
    public void Hasty_clicks_reveal_a_letter_each_and_cost_nothing_once_all_are_revealed()
    {
        var letters = player.Words.SelectableWords.Sum(word => word.word.Length);
        // With 12 letters there would be 13 hints and 14 clicks: 12 clicks reveal a letter each,
        // the last two find nothing to reveal, and one hint remains.
        Bucket.AddHints(letters + 1);

        for (var click = 0; click < letters + 2; click++)
        {
            game.Click(HintControl);
        }

        game.StepSeconds(2);
        var cells = player.Words.SelectableWords.SelectMany(word => word.GetCells());
        Assert.All(cells, cell => Assert.True(player.BlockAt(cell).IsHinted));
        Assert.Equal(("1", Vector3.One), (HintCounter, window.HintButton.SceneObject.LocalScale));
    }

    [Fact]
    public void A_word_found_in_mid_shake_puts_the_hint_button_back_and_starts_its_wait_anew()
    {
        Bucket.AddHints(1);
        var button = window.HintButton.SceneObject;
        var place = button.Position;
        // The idle button begins to shake by itself once there is a hint to use; this waits until
        // it is well off its place.
        game.StepUntil(() => Vector3.Distance(button.Position, place) > 5);

        Signals.Fire(new WordGuessed { word = "ANY" });

        // The place must match exactly in each frame, so the old shake may not run on and a new
        // one may not start within this time.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.Equal(place, button.Position);
        }
    }

    [Fact]
    public void Nothing_outlives_a_window_that_is_destroyed_while_all_of_it_moves()
    {
        Bucket.AddHints(1);
        Bucket.BucketInfo.guessCount = player.Resolve<BasicSettings>().wordsPerHint - 1;
        Bucket.AddNewWord("ONE");
        window.HintButton.OnButtonClick();
        window.Congratulate();
        window.Congratulate();
        window.DemonstrateTutorialPointer(Vector2.Zero, Vector2.One);
        // Counted while the window is alive and its animations have been started, so that the
        // difference after its destruction is what the window itself held.
        var subscriptions = Signals.SubscriptionCount;
        var announcements = 0;
        game.StepFrames(3);

        window.SceneObject.DestroyNow();

        // The window and its parts hold five subscriptions. One more or one fewer in any of them
        // changes this number.
        Assert.Equal(subscriptions - 5, Signals.SubscriptionCount);
        // Subscribed after the count was checked, so as not to disturb it. A hint still on its way
        // when the window died would announce itself here.
        Signals.Subscribe<HintsAmountChanged>(() => announcements++);
        game.StepSeconds(5);
        Assert.Equal(0, announcements);
        Assert.Single(game.Log.Lines, line => line.Contains("  ------  "));
    }
}
