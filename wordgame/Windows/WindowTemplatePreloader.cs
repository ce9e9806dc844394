using Game.Words.Windows.Reward;
using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;
using Velmora.Shell.Windows;

namespace Game.Words.Windows;

/// <summary>
/// Has the templates of the word game's windows read behind the loading window, one a frame, so that no window reads its
/// template in the frame that first opens it. The home window comes first: it opens as the loading window closes.
/// </summary>
public sealed class WindowTemplatePreloader(UiBuilder uiBuilder) : IInitializable
{
    public void Initialize()
    {
        uiBuilder.PreloadTemplate<HomeWindow>();
        uiBuilder.PreloadTemplate<GameWindow>();
        uiBuilder.PreloadTemplate<LevelCompletedWindow>();
        uiBuilder.PreloadTemplate<RewardWindow>();
    }
}
