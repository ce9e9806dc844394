using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.Windows;

/// <summary>The screen after a level that was won.</summary>
public class LevelCompletedWindow : Window
{
    [Inject]
    protected SignalBus SignalBus { get; private set; } = null!;

    public virtual void Next()
    {
    }
}
