using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. It falls silent when it is switched off or destroyed.</summary>
public sealed class SoundSource : Component
{
    private const double FrameSeconds = 1.0 / IAudioOutput.FrameRate;

    [Authored]
    private Mixer? mixer;

    /// <summary>The mixer's volume that the source plays through.</summary>
    [Authored]
    private string mixerVolume = "";

    [Authored]
    private bool loop;

    private double delayLeft;
    private double clipTime;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    [Within(0, 1)]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing. Below 0 the clip plays backwards.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    /// <summary>True from <see cref="Play"/>, through any delay, until the clip's end has gone to the output.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip afresh.</summary>
    public void Play(float delaySeconds = 0)
    {
        // A wrong name fails here, and not in the middle of the mix.
        mixer?.Require(mixerVolume);
        IsPlaying = IsRunning && Clip is { Length: > 0 };
        if (IsPlaying)
        {
            (delayLeft, clipTime) = (delaySeconds, Pitch < 0 ? Clip!.Length : 0);
            Playback.Current.Add(this);
        }
    }

    /// <summary>Adds the source's next frames to those of the others.</summary>
    internal void MixInto(Span<Vector2> frames)
    {
        if (Clip is not { Length: > 0 and var length } clip)
        {
            IsPlaying = false;
            return;
        }

        var gain = Volume * (mixer?.GainOf(mixerVolume) ?? 1);
        for (var i = 0; i < frames.Length && IsPlaying; i++)
        {
            if (delayLeft > 0)
            {
                delayLeft -= FrameSeconds;
                continue;
            }

            frames[i] += clip.SampleAt(clipTime) * gain;
            clipTime += Pitch * FrameSeconds;
            if (clipTime < 0 || clipTime >= length)
            {
                IsPlaying = loop;
                clipTime -= Math.Floor(clipTime / length) * length;
            }
        }
    }

    protected override void OnDisabled() => IsPlaying = false;
}
