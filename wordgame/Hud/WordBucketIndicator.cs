/*
 * Shows how far the player is toward a free hint, and plays the reward when the bar is full. A new
 * bucket word comes in as a signal, sets the bar and makes the icon pulse; the word that brings
 * the count to wordsPerHint also starts LaunchHint, which empties the bar and flies a hint to the
 * hint button. A repeated word only makes the icon pulse. The listeners added in OnWake are
 * removed in OnDestroyed.
 */
using Game.Words.Bucket;
using Game.Words.Effects;
using Game.Words.Settings;
using Game.Words.Signals;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Hud;

/// <summary>The bucket with its progress toward a free hint, which it sends flying to the hint button.</summary>
public sealed class WordBucketIndicator : Component
{
    [Inject]
    private SignalBus signalBus = null!;

    [Inject]
    private BasicSettings basicSettings = null!;

    [Inject]
    private WordBucket wordBucket = null!;

    [Inject]
    private IRepeatedWordSource letterPicker = null!;

    [Authored]
    private Image progressIcon = null!;

    [Authored]
    private Particles flyingHint = null!;

    [Authored]
    private SceneObject hintButton = null!;

    [Authored]
    private float movingDuration;

    /// <summary>How long an earned hint takes to grow before it flies.</summary>
    [Authored]
    private float scaleDuration;

    [Authored]
    private Ease movingEase;

    [Authored]
    private Ease hintScaleEase = Ease.InOutQuad;

    [Authored]
    private float hintScaleDuration = 0.3f;

    [Authored]
    private Vector3 hintScaleValue = new(1.1f);

    [Authored]
    private Ease scaleIconEase = Ease.InOutQuad;

    [Authored]
    private float scaleIconDuration = 0.25f;

    [Authored]
    private Vector3 scaleIconValue = new(1.1f);

    [Authored]
    private Image brighteningMask = null!;

    [Authored]
    [Within(0, 1)]
    private float brighteningCoef;

    private Tween? pulse;

    /// <summary>Where the letters of an extra word fly to.</summary>
    [Authored]
    public Image BucketIcon { get; private set; } = null!;

    /// <summary>
    /// The cast keeps the fraction: 3 words of 5 fill the bar to 0.6, where a division of whole
    /// numbers would give 0.
    /// </summary>
    public void SetUpProgressValue(int guessedWordsCount) =>
        progressIcon.FillAmount = (float)guessedWordsCount / basicSettings.wordsPerHint;

    protected override void OnWake()
    {
        SceneObject.IsActive = wordBucket.BucketInfo.bucketActivated;
        flyingHint.SceneObject.LocalPosition = Vector3.Zero;
        signalBus.Subscribe<NewWordGuessedInWordBucket>(OnNewWord);
        letterPicker.OnExistingBucketWordFound += OnExistingWord;
        // Starts from the count that the bucket already holds, so a new window does not open with
        // an empty bar.
        SetUpProgressValue(wordBucket.BucketInfo.guessCount);
    }

    protected override void OnDestroyed()
    {
        signalBus.TryUnsubscribe<NewWordGuessedInWordBucket>(OnNewWord);
        letterPicker.OnExistingBucketWordFound -= OnExistingWord;
    }

    private void OnNewWord(NewWordGuessedInWordBucket signal)
    {
        // The bucket may have been hidden in OnWake because it was not activated yet; a new word
        // brings it up.
        SceneObject.IsActive = true;
        SetUpProgressValue(signal.GuessedWordsCount);
        Pulse(hintScaleValue, hintScaleDuration, hintScaleEase, loops: 2);
        // Tests for the exact number: with wordsPerHint at 5, the counts 1 to 4 only move the bar,
        // and 5 sends the hint off.
        if (signal.GuessedWordsCount == basicSettings.wordsPerHint)
        {
            LaunchHint().Forget();
        }
    }

    /// <summary>
    /// Runs twice as many loops as for a new word, and leaves the progress alone.
    /// </summary>
    private void OnExistingWord() => Pulse(scaleIconValue, scaleIconDuration, scaleIconEase, loops: 4);

    private void Pulse(Vector3 scale, float seconds, Ease ease, int loops)
    {
        // Two words in quick succession would otherwise start the second pulse from a scale in
        // mid-change.
        pulse?.Complete();
        pulse = BucketIcon.SceneObject.Pulse(scale, brighteningMask, brighteningCoef, seconds, ease, loops);
    }

    private async Task LaunchHint()
    {
        // Leaves the full bar in view for a moment before it is emptied.
        await this.WaitSeconds(hintScaleDuration);
        SetUpProgressValue(0);
        flyingHint.Play();
        await this.WaitSeconds(scaleDuration);
        await this.WaitFor(flyingHint.SceneObject.MoveTo(hintButton.Position, movingDuration).Eased(movingEase));

        // Back to the place set in OnWake, so the next hint starts from there too.
        flyingHint.SceneObject.LocalPosition = Vector3.Zero;
        flyingHint.Stop();
        // The hint button refreshes its counter on this signal, so it is held back until the hint
        // has landed.
        signalBus.Fire<HintsAmountChanged>();
        // Two loops back and forth are one swelling and one return, which leaves the button at its
        // own size.
        hintButton.Swell(hintScaleValue, hintScaleDuration).Eased(hintScaleEase).Looped(2, LoopStyle.BackAndForth);
    }
}
