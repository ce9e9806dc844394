namespace Kestrune.Engine.Audio;

/// <summary>A host's loudspeakers: a queue of stereo samples that drains as it plays. Without one the game is silent.</summary>
public interface IAudioOutput
{
    /// <summary>Frames a second. A frame is a left and a right sample.</summary>
    const int FrameRate = 48000;

    const int Channels = 2;

    /// <summary>The frames that have been queued and not yet played.</summary>
    int QueuedFrames { get; }

    /// <summary>Queues whole frames of samples from -1 to 1.</summary>
    void Queue(ReadOnlySpan<float> samples);
}
