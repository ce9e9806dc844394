using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Windows;

/// <summary>A slot's completed window.</summary>
/// <typeparam name="T">The slot's completed signal.</typeparam>
public abstract class LevelCompletedWindow<T> : LevelCompletedWindow
    where T : ILevelCompleted
{
    /// <summary>Goes on to the next level, once.</summary>
    public override void Next()
    {
        if (IsClosing)
        {
            return;
        }

        SignalBus.FireWithInterfaces<T>();
        Close();
    }
}
