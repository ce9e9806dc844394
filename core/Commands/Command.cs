namespace Kestrune.Core.Commands;

/// <summary>An asynchronous step: its chain goes on when the task has completed.</summary>
public abstract class Command : ICommand
{
    public bool IsCanceled { get; private set; }

    public abstract Task Execute();

    /// <summary>Ends the chain after this step. The step itself runs on.</summary>
    public void Cancel() => IsCanceled = true;
}
