/*
 * Keeps a plate transparent from waking until its word is found; WordsIndicator makes one per
 * word, calls Setup to fill and size it, then Enable to fade it in.
 */
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Answers;

/// <summary>The plate that covers a word's tiles once the word is found.</summary>
public sealed class GuessedWord : Component
{
    [Authored]
    private AlphaGroup canvasGroup = null!;

    [Authored]
    private Text wordText = null!;

    [Authored]
    private Image background = null!;

    [Authored]
    private AnimationProps appearanceAnimation = null!;

    public void Setup(string word, float sizeX, float sizeY, Picture? sprite)
    {
        wordText.Value = word;
        background.Picture = sprite;

        // The corners keep their share of the height.
        background.BorderScale *= sizeY / background.UiRect.Size.Y;
        // Set only after the border scale, which divides by the old height: going from 100 to 60
        // multiplies that scale by 0.6.
        background.UiRect.Size = new Vector2(sizeX, sizeY);
    }

    /// <summary>
    /// Starts from 0, so a repeated call would blank the plate and fade it in again.
    /// </summary>
    public void Enable() => canvasGroup.FadeTo(1, appearanceAnimation.duration).From(0).Eased(appearanceAnimation.ease);

    protected override void OnWake() => canvasGroup.Alpha = 0;
}
