/*
 * Takes the won level's number when the window opens and sets both progress bars, the captions and
 * the topic to the state before the win is counted. A task that the opening does not await then
 * moves the gift bar and the style bar on by one level, one after the other. Whether the gift bar
 * has reached its end decides the last step: the gift box opens and the reward window is asked
 * for, or the button appears.
 */
using Game.Words.Settings;
using Game.Words.Signals;
using Game.Words.Wall;
using Game.Words.Windows.Buttons;
using Game.Words.Windows.Effects;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Levels;
using Velmora.Shell.Windows;

namespace Game.Words.Windows.Completed;

/// <summary>Counts a won level towards the next gift and the next style, then offers the next level or opens the gift.</summary>
public sealed class Game1LevelCompletedWindow : LevelCompletedWindow<Game1Completed>
{
    [Inject]
    private ILevelProvider levelProvider = null!;

    [Inject]
    private LevelStyleProgressSettings levelStyleProgressSettings = null!;

    [Inject]
    private WordsHolder wordsHolder = null!;

    [Inject]
    private BasicSettings basicSettings = null!;

    [Authored]
    private Text levelNumberText = null!;

    [Authored]
    private ProgressBar hintsProgressBar = null!;

    [Authored]
    private ProgressBar themeProgressBar = null!;

    [Authored]
    private Text topicText = null!;

    [Authored]
    private LevelCompletedButton animatedButton = null!;

    [Authored]
    private GiftBoxAnimator giftBoxAnimator = null!;

    [Authored]
    private float delayBeforeProgressBars;

    [Authored]
    private float delayBetweenProgressBars;

    [Authored]
    private float delayBeforeNextButton;

    [Authored]
    private float delayAfterGiftOpening;

    /// <summary>
    /// Copied at opening, so that the delayed steps still count from the won level once the game
    /// has moved on.
    /// </summary>
    private int finishedLevelNumber;

    protected override void OnWindowOpened()
    {
        // The template must open at once: the chain that creates this window moves on to the next level right after.
        finishedLevelNumber = levelProvider.CurrentLevelNumber;
        // With five levels per reward, level 7 gives the span 6 to 11, so the bar starts at 1/5
        // and Advance takes it to 2/5.
        Setup(hintsProgressBar, LevelSpan.OfReward(finishedLevelNumber, basicSettings.levelsPerReward));
        Setup(themeProgressBar, LevelSpan.OfStyle(finishedLevelNumber, levelStyleProgressSettings));
        levelNumberText.Value = LevelCaption.Of(finishedLevelNumber);
        topicText.Value = wordsHolder.Topic;
        animatedButton.SetText(LevelCaption.Of(finishedLevelNumber));
        Celebrate().Forget();
    }

    private void Setup(ProgressBar bar, LevelSpan span) => bar.Setup(span.First, span.End, finishedLevelNumber);

    private async Task Celebrate()
    {
        await Advance(hintsProgressBar, delayBeforeProgressBars);
        await Advance(themeProgressBar, delayBetweenProgressBars);
        // Must be read after Advance has raised the value: level 10 in the span 6 to 11 reaches
        // 11, which equals the end and opens the gift.
        await (hintsProgressBar.IsCompleted ? OpenGift() : OfferNextLevel());
    }

    private async Task Advance(ProgressBar bar, float delay)
    {
        await this.WaitSeconds(delay);
        bar.FadeIn();
        await this.WaitFor(bar.UpdateValue(finishedLevelNumber + 1));
        bar.UpdateText();
    }

    private async Task OpenGift()
    {
        giftBoxAnimator.PlayOpenAnimation();
        await this.WaitSeconds(delayAfterGiftOpening);

        // Whoever closed the window first has gone on to the next level, and the reward window would go on once more.
        if (!IsClosing)
        {
            Close();
            SignalBus.FireWithInterfaces<OpenRewardWindow>();
        }
    }

    private async Task OfferNextLevel()
    {
        await this.WaitSeconds(delayBeforeNextButton);
        // The button fades in under the won level's name and changes to the next one just before
        // the punch.
        animatedButton.Animate(onShown: () => animatedButton.SetText(LevelCaption.Of(finishedLevelNumber + 1)));
    }
}
