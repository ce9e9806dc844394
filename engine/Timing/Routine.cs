/*
 * Steps iterators from the frame loop. Start lists a routine and runs its first step; StepAll
 * later steps those that are due, and Step takes from each yielded value what to wait for next.
 * Stopping, or the owner's end, only turns IsRunning false: the sweep that closes StepAll drops
 * the routine.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>An iterator that the frame loop steps until it ends, is stopped or its owner ends.</summary>
public sealed class Routine
{
    private static readonly EngineLocal<List<Routine>> Running = new(() => []);

    private readonly IEnumerator<Yield> steps;
    private readonly ILifetime owner;
    private bool stopped;
    private int yieldFrame;
    private double resumeTime;
    private Operation? awaited;

    private Routine(IEnumerator<Yield> steps, ILifetime owner)
    {
        this.steps = steps;
        this.owner = owner;
    }

    public static int LiveCount => Running.Value.Count(routine => routine.IsRunning);

    public bool IsRunning => !stopped && owner.IsAlive;

    /// <summary>
    /// One step a frame at most, even after a wait of zero. Yielding 0.5 seconds when Now is 10
    /// resumes in the first later frame with Now at 10.5 or more.
    /// </summary>
    private bool IsDue => yieldFrame != Time.Frame && Time.Now >= resumeTime && awaited is not { IsDone: false };

    /// <summary>Runs the first step at once.</summary>
    public static Routine Start(IEnumerator<Yield> steps, ILifetime owner)
    {
        var routine = new Routine(steps, owner);
        if (owner.IsAlive)
        {
            Running.Value.Add(routine);
            routine.Step();
        }

        return routine;
    }

    public void Stop() => stopped = true;

    internal static void StepAll()
    {
        var running = Running.Value;
        // By index, since a step may start routines, and their joining the list would break a
        // foreach. They have had this frame's step already.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, IsDue: true } routine)
            {
                routine.Step();
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step()
    {
        try
        {
            // Does not block, as IsDue let only a finished operation through; a failed one throws
            // here, which ends the routine.
            awaited?.Completion.GetAwaiter().GetResult();
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            yieldFrame = Time.Frame;
            resumeTime = Time.Now + steps.Current.GameSeconds;
            awaited = steps.Current.Operation;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}
