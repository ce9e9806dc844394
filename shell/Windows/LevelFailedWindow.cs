using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.Windows;

/// <summary>The screen after a level that was lost.</summary>
public abstract class LevelFailedWindow : Window
{
    [Inject]
    protected SignalBus SignalBus { get; private set; } = null!;

    /// <summary>Starts the level again, once.</summary>
    public void Restart()
    {
        if (IsClosing)
        {
            return;
        }

        FireLevelFailed();
        Close();
    }

    protected abstract void FireLevelFailed();
}
