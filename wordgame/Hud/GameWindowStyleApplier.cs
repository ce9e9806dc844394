/*
 * Copies the current style from LevelStyleProvider onto the window's images: a picture behind the
 * word, a colour for the hints counter, and one shared picture for the circle buttons.
 */
using Game.Words.Styles;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Game.Words.Hud;

/// <summary>Dresses the game window in the level's style.</summary>
public sealed class GameWindowStyleApplier : StyleApplier
{
    [Authored]
    private List<Image> circleButtonBackgrounds = [];

    [Authored]
    private Image wordBackground = null!;

    [Authored]
    private Image hintsCounterBackground = null!;

    protected override void ApplyStyles()
    {
        wordBackground.Picture = LevelStyleProvider.CurrentlySelectedWordBackground;
        hintsCounterBackground.Color = LevelStyleProvider.HintsCounterColor;
        circleButtonBackgrounds.ForEach(image => image.Picture = LevelStyleProvider.CircleButtonBackground);
    }
}
