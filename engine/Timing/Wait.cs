using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Timing;

/// <summary>
/// An awaitable span of real time. It resumes on the main thread in a later frame, or never if its owner ends first.
/// </summary>
public readonly struct Wait(float seconds, ILifetime? owner) : INotifyCompletion
{
    public bool IsCompleted => false;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait NextFrame() => new(0, null);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Timers.After(seconds, continuation, owner);

    public void GetResult()
    {
    }
}
