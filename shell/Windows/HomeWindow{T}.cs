using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Windows;

/// <summary>A slot's home window.</summary>
/// <typeparam name="T">The slot's started signal.</typeparam>
public abstract class HomeWindow<T> : HomeWindow
    where T : ILevelStarted
{
    [Inject]
    protected SignalBus SignalBus { get; private set; } = null!;

    protected virtual void FireLevelStarted() => SignalBus.FireWithInterfaces<T>();
}
