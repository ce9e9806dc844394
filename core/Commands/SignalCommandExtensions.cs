using Kestrune.Engine.Injection;

namespace Kestrune.Core.Commands;

/// <summary>Binds chains of commands to signals.</summary>
public static class SignalCommandExtensions
{
    /// <summary>Begins a chain. It subscribes to its signal when the container is built.</summary>
    public static BindSignalCommandToBinder<TSignal> BindSignalToCommand<TSignal>(this Container container) => new(container);
}
