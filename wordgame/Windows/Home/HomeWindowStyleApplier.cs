/*
 * Copies the style provider's long button picture onto one background and its circle picture onto
 * the whole list when the styles are applied.
 */
using Game.Words.Styles;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Game.Words.Windows.Home;

/// <summary>Dresses the home window's buttons in the level's style.</summary>
public sealed class HomeWindowStyleApplier : StyleApplier
{
    [Authored]
    private Image buttonBackground = null!;

    [Authored]
    private List<Image> circleButtonBackgrounds = [];

    protected override void ApplyStyles()
    {
        buttonBackground.Picture = LevelStyleProvider.LongButtonBackground;
        // An empty list is allowed and leaves nothing to dress.
        circleButtonBackgrounds.ForEach(image => image.Picture = LevelStyleProvider.CircleButtonBackground);
    }
}
