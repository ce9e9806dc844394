using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Flow.Injected;

/// <summary><see cref="Flow.SignalWrapper{T}"/> with its bus in an injected property.</summary>
public sealed class SignalWrapper<T> : Command
{
    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    public override Task Execute() => new Flow.SignalWrapper<T>(SignalBus).Execute();
}
