using Kestrune.Engine.Diagnostics;

namespace Kestrune.Engine.Timing;

/// <summary>Waits that end quietly with their owner, and tasks that nobody waits for.</summary>
public static class WaitExtensions
{
    public static Wait WaitSeconds(this ILifetime owner, float seconds) => new(seconds, owner);

    public static Wait WaitFrame(this ILifetime owner) => new(0, owner);

    public static TaskWait WaitFor(this ILifetime owner, Task task) => new(task, owner);

    /// <summary>Lets a task run on unattended. If it fails, the failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
