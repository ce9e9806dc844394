/*
 * Puts the style's circle button picture behind the reward and its long button picture behind the
 * button.
 */
using Game.Words.Styles;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Game.Words.Windows.Reward;

/// <summary>Dresses the reward and its button in the level's style.</summary>
public sealed class RewardWindowStyleApplier : StyleApplier
{
    [Authored]
    private Image rewardBackgroundImage = null!;

    [Authored]
    private Image buttonBackground = null!;

    protected override void ApplyStyles()
    {
        // The reward shares this picture with the round buttons, so restyling them changes it too.
        rewardBackgroundImage.Picture = LevelStyleProvider.CircleButtonBackground;
        buttonBackground.Picture = LevelStyleProvider.LongButtonBackground;
    }
}
