/*
 * Sets up the SoundSource on its object in Play, then counts down in OnUpdate until the time is up
 * or the source stops. Play must come before the first update, which destroys an object without a
 * source.
 */
using Kestrune.Engine.Audio;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Sound;

/// <summary>Plays one sound effect, then destroys its object.</summary>
public sealed class SoundObject : Component
{
    private SoundSource? source;

    /// <summary>The seconds of game time left.</summary>
    private float time;

    public void Play(AudioClip clip, float volume, float delay, float pitch, float duration)
    {
        source = SceneObject.Get<SoundSource>();
        // With a clip of 2 seconds, a duration of -1 or 5 gives 2, and 0.5 gives 0.5.
        time = duration < 0 ? clip.Length : Math.Min(duration, clip.Length);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play(delay);
    }

    protected override void OnUpdate()
    {
        if (source is not { IsPlaying: true } || time <= 0)
        {
            SceneObject.Destroy();
        }

        time -= Time.Delta;
    }
}
