using Game.Words.Effects;
using Game.Words.Settings;
using Game.Words.Wall;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Answers;

/// <summary>Opens a level with its topic written large, which then gives way to the answer grid and the buttons.</summary>
public sealed class LevelPreviewAnimator : Component
{
    [Authored]
    private WordsIndicator wordsIndicator = null!;

    [Authored]
    private Text smallTopicText = null!;

    [Authored]
    private AlphaFader bottomPanel = null!;

    [Authored]
    private Text bigTopicText = null!;

    /// <summary>The big topic with the plate that it is written on.</summary>
    [Authored]
    private AlphaGroup bigTopic = null!;

    /// <summary>Its target is how far the topic rises.</summary>
    [Authored]
    private AnimationProps<float> bigTopicTextHidingAnimation = null!;

    [Authored]
    private AnimationProps bigTopicTextAppearanceAnimation = null!;

    [Inject]
    private WordsHolder WordsHolder { get; set; } = null!;

    [Inject]
    private DelaysSettings DelaysSettings { get; set; } = null!;

    protected override void OnWake() => Play().Forget();

    private async Task Play()
    {
        // Nobody is to spend a hint on a button that cannot be seen yet.
        var buttons = bottomPanel.SceneObject.Get<AlphaGroup>();
        buttons.Interactable = false;
        wordsIndicator.SceneObject.LocalScale = Vector3.Zero;
        bigTopicText.Value = smallTopicText.Value = WordsHolder.Topic;
        smallTopicText.SceneObject.IsActive = false;
        ShowBigTopic();

        await this.WaitSeconds(DelaysSettings.bigTopicTextDelay);

        HideBigTopic();
        buttons.Interactable = true;
        bottomPanel.FadeIn();
        smallTopicText.SceneObject.IsActive = true;
        wordsIndicator.PlayAppearanceAnimation();
    }

    private void ShowBigTopic()
    {
        bigTopic.SceneObject.IsActive = true;
        bigTopic.SceneObject.ScaleTo(1, bigTopicTextAppearanceAnimation.duration)
            .From(Vector3.Zero)
            .Eased(bigTopicTextAppearanceAnimation.ease);
    }

    private void HideBigTopic()
    {
        var seconds = bigTopicTextHidingAnimation.duration;
        bigTopic.FadeOut(seconds);
        bigTopic.SceneObject.MoveBy(Vector3.UnitY * bigTopicTextHidingAnimation.targetValue, seconds);
    }
}
