namespace Kestrune.Core.Commands;

/// <summary>A <see cref="Command"/> that has nothing to wait for.</summary>
public abstract class InstantCommand : Command
{
    public sealed override Task Execute()
    {
        Run();
        return Task.CompletedTask;
    }

    protected abstract void Run();
}
