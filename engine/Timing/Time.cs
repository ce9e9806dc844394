using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>The time of the current frame, in seconds. Game time is real time under <see cref="Scale"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame counts for: a suspended laptop must not wake into one giant frame.</summary>
    public const float MaxDelta = 0.25f;

    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>The host's clock, for dates.</summary>
    public static TimeProvider Clock => Application.Host.Clock;

    public static int Frame => Local.Value.Frame;

    public static double Now => Local.Value.Now;

    public static float Delta => Local.Value.Delta;

    public static double RealNow => Local.Value.RealNow;

    public static float RealDelta => Local.Value.RealDelta;

    /// <summary>
    /// Whether the host held this frame back because nothing had changed on the screen: its length says nothing of how
    /// smoothly the game runs.
    /// </summary>
    public static bool EndsRest => Local.Value.EndsRest;

    /// <summary>How long the current frame has taken so far, on the host's clock.</summary>
    public static TimeSpan SinceFrameBegan => Clock.GetElapsedTime(Local.Value.Timestamp);

    public static float Scale
    {
        get => Local.Value.Scale;
        set => Local.Value.Scale = Math.Max(0, value);
    }

    internal static void Start() => Local.Value.Timestamp = Clock.GetTimestamp();

    internal static void BeginFrame(bool endsRest)
    {
        var state = Local.Value;
        var timestamp = Clock.GetTimestamp();
        var elapsed = Math.Clamp(Clock.GetElapsedTime(state.Timestamp, timestamp).TotalSeconds, 0, MaxDelta);

        state.Timestamp = timestamp;
        state.Frame++;
        state.EndsRest = endsRest;
        state.RealDelta = (float)elapsed;
        state.RealNow += elapsed;
        state.Delta = (float)elapsed * state.Scale;
        state.Now += elapsed * state.Scale;
    }

    /// <summary>Takes one fixed step out of the game time that has passed, if a whole one is left.</summary>
    internal static bool TryTakeFixedStep()
    {
        var state = Local.Value;
        if (state.FixedNow + FixedDelta > state.Now)
        {
            return false;
        }

        state.FixedNow += FixedDelta;
        return true;
    }

    private sealed class State
    {
        public long Timestamp;
        public int Frame;
        public double Now;
        public double RealNow;
        public double FixedNow;
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
        public bool EndsRest;
    }
}
