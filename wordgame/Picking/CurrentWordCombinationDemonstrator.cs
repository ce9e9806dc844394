using Game.Words.Answers;
using Game.Words.Hud;
using Kestrune.Interface.Windows;

namespace Game.Words.Picking;

/// <summary>Spells the swiped letters out in the game window.</summary>
public sealed class CurrentWordCombinationDemonstrator(UiBuilder uiBuilder)
{
    // Looked up each time: every level has a window of its own.
    private CurrentLetterCombinationInfo? Line => uiBuilder.GetWindowIfOpen<Game1GameWindow>()?.CurrentLetterCombinationInfo;

    public void DemonstrateCurrentText(string text)
    {
        Line?.Enable(true);
        Line?.SetText(text);
    }

    public void StopDemonstration(bool wordGuessed)
    {
        if (wordGuessed)
        {
            Line?.Enable(false);
        }
        else
        {
            Line?.ShakeAndDisable();
        }
    }
}
