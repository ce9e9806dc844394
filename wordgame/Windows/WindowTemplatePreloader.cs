using Game.Words.Signals;
using Game.Words.Windows.Reward;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Windows;
using Velmora.Shell.Windows;

namespace Game.Words.Windows;

/// <summary>
/// Has the templates of the word game's windows read, and an instance of each built, behind the loading window, a few
/// steps a frame: no frame that opens one of them reads or builds it. The home window comes first, since it opens first. As each
/// level starts, the pictures of the windows that end it are made ready in the background, so that their first opening in a
/// launch waits for none of them; that is done then rather than at launch, which has more to do and less memory to spare.
/// </summary>
public sealed class WindowTemplatePreloader(UiBuilder uiBuilder, SignalBus signalBus) : IInitializable, IDisposable
{
    public void Initialize()
    {
        uiBuilder.PreloadTemplate<HomeWindow>();
        uiBuilder.PreloadTemplate<GameWindow>();
        uiBuilder.PreloadTemplate<LevelCompletedWindow>();
        uiBuilder.PreloadTemplate<RewardWindow>();
        signalBus.Subscribe<Game1Started>(WarmEndingWindows);
    }

    public void Dispose() => signalBus.TryUnsubscribe<Game1Started>(WarmEndingWindows);

    private void WarmEndingWindows()
    {
        WorkAhead.Queue(uiBuilder.WarmPictures<LevelCompletedWindow>);
        WorkAhead.Queue(uiBuilder.WarmPictures<RewardWindow>);
    }
}
