using Kestrune.Core.Awaiting;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Commands;

/// <summary>One run of a chain: each command is created when the one before it has finished.</summary>
/// <param name="container">Creates the commands.</param>
/// <param name="commands">The command classes in execution order.</param>
/// <param name="signal">What was fired. Any command may ask for it as a dependency.</param>
/// <param name="lifetime">Once it has ended, the run stops quietly before its next command.</param>
public sealed class Sequencer(Container container, IReadOnlyList<Type> commands, object signal, ILifetime? lifetime = null)
{
    // Only the start-up's own chains: one that they happen to set off fails like any other, and the game goes on.
    private readonly bool isPartOfStartup = signal.GetType().IsDefined(typeof(StartupSignalAttribute), inherit: false);

    private int currentCommandIndex;

    private bool HasNext => currentCommandIndex < commands.Count && lifetime is not { IsAlive: false };

    /// <summary>Runs the chain up to its first wait. A failure is logged and never reaches the caller.</summary>
    public void Execute() => ExecuteNext().Forget();

    // A loop, not a recursion: a failure would otherwise be reported again by every step before it.
    private async Task ExecuteNext()
    {
        try
        {
            while (HasNext)
            {
                // The start-up runs behind the loading window, whose frames must not stall.
                if (isPartOfStartup)
                {
                    await FrameBudget.NextFrameIfSpent();
                }

                if (!HasNext || !await InvokeCommand(commands[currentCommandIndex]))
                {
                    break;
                }

                currentCommandIndex++;
            }
        }
        catch (Exception error)
        {
            var signalType = signal as Type ?? signal.GetType();
            Log.Error($"Error occurred while processing command for signal: {signalType}. See next log for more details");
            Log.Exception(error);
            OnStopped(error.Message);
            throw;
        }
    }

    private async Task<bool> InvokeCommand(Type commandType)
    {
        var command = CreateCommand(commandType);
        await command.Execute();
        if (command.IsCanceled)
        {
            Log.Warning($"Command: {command} was canceled. Commands:\n{GetLeftCommandNames()}\nwere skipped");
            OnStopped($"{command} was canceled.");
        }

        return !command.IsCanceled;
    }

    private void OnStopped(string cause)
    {
        if (isPartOfStartup)
        {
            StartupFailure.Report(cause);
        }
    }

    private ICommand CreateCommand(Type commandType) => (ICommand)container.Create(commandType, signal);

    private string GetLeftCommandNames() => string.Join('\n', commands.Skip(currentCommandIndex + 1));
}
