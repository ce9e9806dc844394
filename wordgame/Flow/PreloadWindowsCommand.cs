using Game.Words.Windows.Reward;
using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;
using Velmora.Shell.Windows;

namespace Game.Words.Flow;

/// <summary>Loads the templates of a level's windows behind the loading screen, so that none stalls its first opening.</summary>
public sealed class PreloadWindowsCommand(UiBuilder uiBuilder) : InstantCommand
{
    protected override void Run()
    {
        uiBuilder.FindTemplate<GameWindow>();
        uiBuilder.FindTemplate<LevelCompletedWindow>();
        uiBuilder.FindTemplate<RewardWindow>();
    }
}
