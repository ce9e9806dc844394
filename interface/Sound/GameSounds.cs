/*
 * Routes each request to ISounds or IVibrations, unpacking authored objects into plain arguments
 * on the way. Initialize hands both services their first switch values from SoundSettings, and the
 * sounds their volumes, so it has to run before anything is played. Tap joins the two paths for a
 * pressed control.
 */
using Kestrune.Engine.Audio;
using Kestrune.Engine.Injection;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound;

/// <summary>What game code and components play sounds and haptics through. It is initialized after the sounds are.</summary>
public class GameSounds : IInitializable
{
    [Inject]
    public ISounds Sounds { get; private set; } = null!;

    [Inject]
    public IVibrations Vibrations { get; private set; } = null!;

    [Inject]
    public SoundSettings SoundSettings { get; private set; } = null!;

    public virtual void Initialize()
    {
        // The volumes go first, because ApplySettings sets up the switches whose callbacks send
        // these volumes to the mixer.
        Sounds.SetMasterVolume(SoundSettings.masterMusicVolume, SoundSettings.masterSoundsVolume);
        Sounds.ApplySettings(SoundSettings.MusicEnabled, SoundSettings.SoundsEnabled);
        Vibrations.ApplySettings(SoundSettings.VibrationsEnabled);
    }

    /// <summary>The sound and the feel of a pressed control.</summary>
    public void Tap(Audio? overrideSound = null)
    {
        Play(overrideSound ?? SoundSettings.tap);
        Haptic(SoundSettings.tapVibro);
    }

    public void Play(Audio audio) => Sounds.PlaySound(audio.clip, audio.volume, audio.Pitch);

    /// <summary>
    /// A bare clip takes the defaults of ISounds: volume 1, pitch 1, no delay and its whole length.
    /// </summary>
    public void Play(AudioClip? clip) => Sounds.PlaySound(clip);

    public void Play(Music music) => Sounds.PlayTheme(music.clip, music.volume);

    public void Haptic(VibrationPreset preset) => Vibrations.Impact(preset);

    public void Haptic(Vibration vibration) => Vibrations.Impact(vibration.intensity, vibration.sharpness);

    public void Haptic(ContinuousVibration vibration) =>
        Vibrations.Impact(vibration.intensity, vibration.sharpness, vibration.duration);

    public void Haptic(AdvancedVibration vibration) => Vibrations.Impact(vibration);
}
