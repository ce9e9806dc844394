namespace Kestrune.Core.Commands;

/// <summary>A step of the chain that a signal starts.</summary>
public interface ICommand
{
    /// <summary>Read when the step has finished: true skips the rest of the chain.</summary>
    bool IsCanceled { get; }

    Task Execute();
}
