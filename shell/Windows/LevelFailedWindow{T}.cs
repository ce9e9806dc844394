using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Windows;

/// <summary>A slot's failed window.</summary>
/// <typeparam name="T">The slot's failed signal.</typeparam>
public abstract class LevelFailedWindow<T> : LevelFailedWindow
    where T : ILevelFailed
{
    protected override void FireLevelFailed() => SignalBus.FireWithInterfaces<T>();
}
