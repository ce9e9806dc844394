using System.Runtime.InteropServices;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Audio;

/// <summary>Mixes the playing sources into the host's output, once a frame. While none plays it does nothing.</summary>
internal sealed class Playback
{
    // How far the mix runs ahead of the loudspeakers, so that a slow frame tears no gap into a sound.
    // After silence the queue is empty, and a sound starts at once.
    private const int LeadFrames = IAudioOutput.FrameRate / 10;

    private static readonly EngineLocal<Playback> Local = new(() => new Playback());

    private readonly List<SoundSource> sources = [];
    private readonly Vector2[] buffer = new Vector2[(int)(IAudioOutput.FrameRate * Time.MaxDelta)];
    private IAudioOutput? output;

    public static Playback Current => Local.Value;

    public void Add(SoundSource source)
    {
        // Looked for this late, since a host may put off opening its device until the game is on the screen.
        output ??= Application.Host.FindService<IAudioOutput>();
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    public void Mix()
    {
        sources.RemoveAll(static source => !source.IsPlaying);
        if (sources.Count == 0)
        {
            return;
        }

        // With no output to set the pace, sounds still take their time.
        var wanted = output is null ? (int)(Time.RealDelta * IAudioOutput.FrameRate) : LeadFrames - output.QueuedFrames;
        var frames = buffer.AsSpan(0, Math.Clamp(wanted, 0, buffer.Length));
        frames.Clear();
        foreach (var source in sources)
        {
            source.MixInto(frames);
        }

        foreach (ref var frame in frames)
        {
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        }

        output?.Queue(MemoryMarshal.Cast<Vector2, float>(frames));
    }
}
