using Kestrune.Engine.Injection;
using FrameTime = Kestrune.Engine.Timing.Time;

namespace Velmora.Shell.Tracking;

/// <summary>Adds up the frames' real time, from its creation on.</summary>
public sealed class TimeCounter : ITimeCounter, ITickable
{
    // A float would drift visibly after some hours of adding sixtieths.
    private double seconds;

    public TimeCounter(Kernel kernel) => kernel.Add(this);

    public float Time => (float)seconds;

    public bool IsPaused { get; private set; }

    public void Init() => (seconds, IsPaused) = (0, false);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Tick() => seconds += IsPaused ? 0 : FrameTime.RealDelta;
}
