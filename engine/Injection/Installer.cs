using Kestrune.Engine.Signals;

namespace Kestrune.Engine.Injection;

/// <summary>The base of installers that are plain objects.</summary>
public abstract class Installer : IInstaller
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    /// <summary>The bus of <see cref="Container"/>, on which the installer declares its signals.</summary>
    protected SignalBus SignalBus => Container.SignalBus;

    public abstract void InstallBindings();
}
