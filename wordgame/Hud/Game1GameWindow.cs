/*
 * Carries the parts that lie over a level, and itself runs the praise for found words and the
 * tutorial's hand. A non-null tutorialTween means that a round of the hand is under way and blocks
 * another, while pointerLoop is the routine that waits for the round's end and starts the next.
 * StopPointer clears only the tween, so the routine goes on; StopPointerBase stops both. Opening
 * and destroying the window each put the hand away.
 */
using Game.Words.Answers;
using Game.Words.Signals;
using Game.Words.Windows;
using Kestrune.Core.Animation;
using Kestrune.Core.Collections;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Levels;
using Velmora.Shell.Windows;

namespace Game.Words.Hud;

/// <summary>All that lies over the wall while a level is played. Each level has a new one.</summary>
public sealed class Game1GameWindow : GameWindow<Game1Restarting>
{
    private const float PointerSeconds = 2;
    private const float PointerFadeSeconds = 0.2f;

    [Inject]
    private ILevelProvider levelProvider = null!;

    [Authored]
    private Text levelText = null!;

    [Authored]
    private SceneObject congratsRoot = null!;

    [Authored]
    private UiRect tutorialPointer = null!;

    private List<CongratsMessage> congratsMessages = [];
    private Tween? tutorialTween;
    private Routine? pointerLoop;
    private int guessedWordsCount;

    [Authored]
    public WordBucketIndicator WordBucket { get; private set; } = null!;

    [Authored]
    public CurrentLetterCombinationInfo CurrentLetterCombinationInfo { get; private set; } = null!;

    [Authored]
    public TutorPopup TutorPopup { get; private set; } = null!;

    [Authored]
    public HintButton HintButton { get; private set; } = null!;

    public bool IsPointerShowing => tutorialPointer.IsActive;

    /// <summary>Praises a found word, unless it is the level's first.</summary>
    public void Congratulate()
    {
        // The count goes up on each call, even if nothing is played: the first call sees 0 and
        // stays silent, the second sees 1 and may praise. The pattern asks for at least one idle
        // message, so a word found while they are all showing gets none.
        if (guessedWordsCount++ > 0 && congratsMessages.FindAll(message => !message.IsShowing) is [_, ..] free)
        {
            free.RandomElement().Play();
        }
    }

    /// <summary>Moves the hand from one screen point to another, over and over, unless it is on its way already.</summary>
    public void DemonstrateTutorialPointer(Vector2 start, Vector2 end)
    {
        if (tutorialTween is null)
        {
            pointerLoop = StartRoutine(MovePointer(start, end));
        }
    }

    /// <summary>Ends this round of the hand; the next one still comes.</summary>
    public void StopPointer()
    {
        tutorialPointer.IsActive = false;
        tutorialTween?.Kill();
        tutorialTween = null;
    }

    /// <summary>Takes the hand away for good.</summary>
    public void StopPointerBase()
    {
        StopPointer();
        pointerLoop?.Stop();
    }

    /// <inheritdoc cref="StopPointerBase"/>
    public void StopTutorialPointer()
    {
        StopPointerBase();
        pointerLoop = null;
    }

    /// <summary>
    /// Inactive children must be included, because a message switches itself off once it has faded.
    /// </summary>
    protected override void OnWake() => congratsMessages = congratsRoot.FindAllInChildren<CongratsMessage>(includeInactive: true);

    protected override void OnWindowOpened()
    {
        base.OnWindowOpened();
        levelText.Value = LevelCaption.Of(levelProvider.CurrentLevelNumber);
        StopTutorialPointer();
    }

    protected override void OnDestroyed()
    {
        StopPointerBase();
        base.OnDestroyed();
    }

    private IEnumerator<Yield> MovePointer(Vector2 start, Vector2 end)
    {
        tutorialPointer.Position = new Vector3(start, 0);
        tutorialPointer.Get<AlphaGroup>().FadeIn(PointerFadeSeconds);
        Log.Info(FormattableString.Invariant($"{start}  ------  {end}"));
        // Kept in the field as the mark of a running round. It lasts as long as the wait below, so
        // the hand arrives just as the round ends.
        tutorialTween = tutorialPointer.MoveTo(new Vector3(end, 0), PointerSeconds);
        yield return Yield.Seconds(PointerSeconds);

        // Must come before the next call, which does nothing while tutorialTween is set. Each
        // round is thus a new routine, started at the end of the one before, and pointerLoop then
        // refers to the new one.
        StopPointer();
        DemonstrateTutorialPointer(start, end);
    }
}
