namespace Game.Desktop.Machine;

/// <summary>Says how long to sleep so that frames come at an even rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>The time until the next frame is due. Called once at the end of each frame.</summary>
    public TimeSpan NextSleep(int framesPerSecond)
    {
        // Counted from when this frame was due, so that oversleeping does not add up; a late frame is not made up for.
        var now = clock.GetElapsedTime(origin);
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (due < now)
        {
            due = now;
        }

        return due - now;
    }

    /// <summary>Counts the next frames from now, after one that came early.</summary>
    public void Rejoin() => due = clock.GetElapsedTime(origin);
}
