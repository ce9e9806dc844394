using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Commands;

/// <summary>Collects the commands of one chain, in execution order.</summary>
public sealed class BindSignalCommandToBinder<TSignal>(Container container)
{
    private readonly Chain chain = new(typeof(TSignal));

    public BindSignalCommandToBinder<TSignal> To<TCommand>()
        where TCommand : ICommand
    {
        // The wrapper shares the chain, so it sees the commands that are added after it was bound.
        if (chain.Commands.Count == 0)
        {
            container.Bind<SignalCommandWrapper>().As<IDisposable>().WithArguments(chain).Eager();
        }

        chain.Commands.Add(typeof(TCommand));
        return this;
    }

    /// <summary>Lets firings pass while the condition does not hold.</summary>
    public BindSignalCommandToBinder<TSignal> OnlyIf(Func<bool> condition)
    {
        chain.Condition = condition;
        return this;
    }

    /// <summary>Ties each run to the lifetime that is current when it starts.</summary>
    public BindSignalCommandToBinder<TSignal> Within(Func<ILifetime> lifetime)
    {
        chain.Lifetime = lifetime;
        return this;
    }
}
