using Kestrune.Engine.Audio;

namespace Game.Harness;

/// <summary>Loudspeakers that play at the pace of the test's clock and keep what they were given last.</summary>
public sealed class RecordedAudio(TimeProvider clock) : IAudioOutput
{
    // Bounded, so that a long run's memory stays flat.
    private const int MaxSamples = 4 * IAudioOutput.FrameRate * IAudioOutput.Channels;

    private readonly List<float> samples = [];
    private DateTimeOffset busyUntil;

    /// <summary>Left and right in turn. The silence between sounds is not recorded.</summary>
    public IReadOnlyList<float> Samples => samples;

    public float Peak => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public int QueuedFrames => (int)Math.Max(0, (busyUntil - clock.GetUtcNow()).TotalSeconds * IAudioOutput.FrameRate);

    public void Clear()
    {
        samples.Clear();
        samples.TrimExcess();
    }

    void IAudioOutput.Queue(ReadOnlySpan<float> added)
    {
        var frames = QueuedFrames + (added.Length / IAudioOutput.Channels);
        busyUntil = clock.GetUtcNow().AddSeconds((double)frames / IAudioOutput.FrameRate);
        samples.RemoveRange(0, Math.Max(0, samples.Count + added.Length - MaxSamples));
        samples.AddRange(added);
    }
}
