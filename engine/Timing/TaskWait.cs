using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Timing;

/// <summary>Awaits a task on behalf of an owner: the code after it never runs once the owner has ended.</summary>
public readonly struct TaskWait(Task task, ILifetime owner) : INotifyCompletion
{
    public bool IsCompleted => task.IsCompleted && owner.IsAlive;

    public TaskWait GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        var lifetime = owner;
        task.GetAwaiter().OnCompleted(() =>
        {
            if (lifetime.IsAlive)
            {
                continuation();
            }
        });
    }

    public void GetResult() => task.GetAwaiter().GetResult();
}
