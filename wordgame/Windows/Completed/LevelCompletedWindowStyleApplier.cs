using Game.Words.Styles;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Game.Words.Windows.Completed;

/// <summary>Dresses the completed window's button in the level's style, and shows the style that comes next.</summary>
public sealed class LevelCompletedWindowStyleApplier : StyleApplier
{
    [Authored]
    private Image nextButtonBackground = null!;

    [Authored]
    private Image miniatureImage = null!;

    protected override void ApplyStyles()
    {
        nextButtonBackground.Picture = LevelStyleProvider.LongButtonBackground;
        miniatureImage.Picture = LevelStyleProvider.NextMiniature;
    }
}
