using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Windows;

namespace Velmora.Shell.SecondGame.Windows;

/// <summary>The second game's screen before each level, which starts when it closes.</summary>
public sealed class Game2HomeWindow : HomeWindow<Game2Started>
{
    protected override void OnWindowOpened()
    {
        base.OnWindowOpened();
        ConfigureStartButtonOrDrag();
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        FireLevelStarted();
    }
}
