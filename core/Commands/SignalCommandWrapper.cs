using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Commands;

/// <summary>A chain's subscription to its signal: every firing starts a run of its own.</summary>
public sealed class SignalCommandWrapper : IDisposable
{
    private readonly Container container;
    private readonly Type signalType;
    private readonly IReadOnlyList<Type> commands;
    private readonly SignalBus signalBus;

    public SignalCommandWrapper(Container container, Type signalType, IReadOnlyList<Type> commands, SignalBus signalBus)
    {
        this.container = container;
        this.signalType = signalType;
        this.commands = commands;
        this.signalBus = signalBus;
        signalBus.Subscribe(signalType, OnSignalFired);
    }

    public void Dispose() => signalBus.TryUnsubscribe(signalType, OnSignalFired);

    // An interface fired by itself brings no object; its type stands in for one.
    private void OnSignalFired(object? signal) => new Sequencer(container, commands, signal ?? signalType).Execute();
}
