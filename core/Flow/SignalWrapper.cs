using Kestrune.Core.Commands;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Flow;

/// <summary>Fires a new <typeparamref name="T"/> with its interfaces.</summary>
public sealed class SignalWrapper<T>(SignalBus signalBus) : InstantCommand
{
    protected override void Run() => signalBus.FireWithInterfaces<T>();
}
