using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Commands;

/// <summary>A chain's subscription to its signal: every firing starts a run of its own.</summary>
public sealed class SignalCommandWrapper : IDisposable
{
    private readonly Container container;
    private readonly Chain chain;
    private readonly SignalBus signalBus;

    public SignalCommandWrapper(Container container, Chain chain, SignalBus signalBus)
    {
        this.container = container;
        this.chain = chain;
        this.signalBus = signalBus;
        signalBus.Subscribe(chain.SignalType, OnSignalFired);
    }

    public void Dispose() => signalBus.TryUnsubscribe(chain.SignalType, OnSignalFired);

    private void OnSignalFired(object? signal)
    {
        if (chain.Condition?.Invoke() == false)
        {
            return;
        }

        // An interface fired by itself brings no object; its type stands in for one.
        new Sequencer(container, chain.Commands, signal ?? chain.SignalType, chain.Lifetime?.Invoke()).Execute();
    }
}
