using Kestrune.Engine.Audio;
using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;

namespace Kestrune.Interface.Sound;

/// <summary>A sound effect.</summary>
public sealed class Audio
{
    public AudioClip? clip;

    [Within(-3, 3)]
    public float minPitch = 1;

    [Within(-3, 3)]
    public float maxPitch = 1;

    [Within(0, 1)]
    public float volume = 1;

    /// <summary>Drawn anew each time, so that a sound heard often does not wear thin.</summary>
    public float Pitch => Randomness.Between(minPitch, maxPitch);
}
