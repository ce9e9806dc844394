using Game.Words.Windows.Reward;
using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;
using Velmora.Shell.Windows;

namespace Game.Words.Windows;

/// <summary>
/// Has the templates of the word game's windows read, and an instance of each built, behind the loading window, one piece
/// a frame: no frame that opens one of them reads or builds it. The home window comes first, since it opens first.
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
