using Kestrune.Engine.Injection;

namespace Kestrune.Core.Commands;

/// <summary>Collects the commands of one chain, in execution order.</summary>
public sealed class BindSignalCommandToBinder<TSignal>(Container container)
{
    private readonly List<Type> commands = [];

    public BindSignalCommandToBinder<TSignal> To<TCommand>()
        where TCommand : ICommand
    {
        // The wrapper shares the list, so it sees the commands that are added after it was bound.
        if (commands.Count == 0)
        {
            container.Bind<SignalCommandWrapper>().As<IDisposable>().WithArguments(typeof(TSignal), commands).Eager();
        }

        commands.Add(typeof(TCommand));
        return this;
    }
}
