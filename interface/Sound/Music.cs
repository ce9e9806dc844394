/*
 * Pairs a theme's clip with its volume, 0 unless authored.
 */
using Kestrune.Engine.Audio;
using Kestrune.Engine.Content;

namespace Kestrune.Interface.Sound;

/// <summary>A theme.</summary>
public sealed class Music
{
    public AudioClip? clip;

    [Within(0, 1)]
    public float volume;
}
