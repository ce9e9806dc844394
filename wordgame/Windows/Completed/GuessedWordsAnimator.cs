using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Completed;

/// <summary>Lowers the found words from the answer grid onto the completed window's card, under their topic.</summary>
public sealed class GuessedWordsAnimator : Component
{
    [Authored]
    private SceneObject wordsRoot = null!;

    [Authored]
    private SceneObject targetPosition = null!;

    [Authored]
    private AnimationProps loweringWordsAnimation = null!;

    [Authored]
    private Image wordsBackground = null!;

    [Authored]
    private AnimationProps wordsBackgroundAnimation = null!;

    [Authored]
    private float delayBeforeAppearanceWordsBackground;

    [Authored]
    private Text topicText = null!;

    [Authored]
    private AnimationProps<float> loweringTopicAnimation = null!;

    /// <summary>Authored without room for the words; it grows by their height.</summary>
    [Authored]
    private UiRect card = null!;

    /// <summary>Words that take more room than this shrink as they come down.</summary>
    [Authored]
    private Vector2 maxWordsSize;

    [Inject]
    public GuessedWordsHolder GuessedWordsHolder { get; private set; } = null!;

    protected override void OnWake()
    {
        ShowBackground();
        ShowTopic();
        if (GuessedWordsHolder.GuessedWords.Count > 0)
        {
            LowerWords();
        }
    }

    private void ShowBackground()
    {
        var (seconds, ease) = (wordsBackgroundAnimation.duration, wordsBackgroundAnimation.ease);
        Tween.Sequence(this)
            .Pause(delayBeforeAppearanceWordsBackground)
            .Then(wordsBackground.FadeTo(wordsBackground.Alpha, seconds).From(0).Eased(ease))
            .Join(wordsBackground.SceneObject.ScaleTo(1, seconds).From(new Vector3(0, 1, 1)).Eased(ease));
    }

    private void ShowTopic()
    {
        var (seconds, ease) = (loweringTopicAnimation.duration, loweringTopicAnimation.ease);
        var place = topicText.UiRect.AnchoredPosition;
        var start = place - new Vector2(0, loweringTopicAnimation.targetValue);
        topicText.FadeTo(1, seconds).From(0).Eased(ease);
        topicText.UiRect.MoveAnchoredTo(place, seconds).From(start).Eased(ease);
    }

    private void LowerWords()
    {
        var size = MeasureWords();
        var scale = Math.Min(1, Math.Min(maxWordsSize.X / size.X, maxWordsSize.Y / size.Y));
        card.Size += new Vector2(0, size.Y * scale);

        var middle = GuessedWordsHolder.GuessedWordsContainerYCenter;
        wordsRoot.Position = wordsRoot.Position with { Y = middle };
        GuessedWordsHolder.HandOverTo(wordsRoot);

        var (seconds, ease) = (loweringWordsAnimation.duration, loweringWordsAnimation.ease);
        wordsRoot.MoveBy(new Vector3(0, targetPosition.Position.Y - middle, 0), seconds).Eased(ease);
        wordsRoot.ScaleTo(scale, seconds).Eased(ease);
    }

    // In a plain loop: the queries over these vectors are not in the precompiled image, and compiling them on the main
    // thread lengthened the frame that opens this window.
    private Vector2 MeasureWords()
    {
        var (bottomLeft, topRight) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var word in GuessedWordsHolder.GuessedWords)
        {
            bottomLeft = Vector3.Min(bottomLeft, word.UiRect.WorldBottomLeft);
            topRight = Vector3.Max(topRight, word.UiRect.WorldTopRight);
        }

        return (wordsRoot.ToLocal(topRight) - wordsRoot.ToLocal(bottomLeft)).AsVector2();
    }
}
