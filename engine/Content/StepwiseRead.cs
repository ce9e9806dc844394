using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Content;

/// <summary>
/// A resource being read ahead of its need, a step at a time, on the thread that began it: only that thread may finish it
/// at once, since the steps build scene objects.
/// </summary>
internal sealed class StepwiseRead(IEnumerable<Pause> steps)
{
    private readonly IEnumerator<Pause> steps = steps.GetEnumerator();
    private bool isStepping;
    private bool isDone;

    public int Thread { get; } = Environment.CurrentManagedThreadId;

    /// <summary>Neither done nor in the middle of a step, further up this thread's calls.</summary>
    public bool IsPaused => !isStepping && !isDone;

    /// <summary>Takes the next step. False once the reading is done, or has failed.</summary>
    public bool Step()
    {
        if (isDone)
        {
            return false;
        }

        isStepping = true;
        try
        {
            isDone = !steps.MoveNext();
        }
        catch (ContentException)
        {
            // Left unread: whoever asks for it reads it whole, and is told what is wrong.
            isDone = true;
        }
        catch
        {
            isDone = true;
            throw;
        }
        finally
        {
            isStepping = false;
            if (isDone)
            {
                steps.Dispose();
            }
        }

        return !isDone;
    }

    public void Finish()
    {
        while (Step())
        {
        }
    }
}
