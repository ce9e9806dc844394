/*
 * Plays music on the view's single source and each effect on a new SoundObject under the view. The
 * mixer levels follow from two stored switches, the mute flag and the master volumes. Initialize
 * comes first, since it fetches the source and the mixer; SetMasterVolume and then ApplySettings
 * follow. Until ApplySettings has created the stored switches, reading or setting one fails on
 * null.
 */
using Kestrune.Core.Utils;
using Kestrune.Engine.Audio;
using Kestrune.Engine.Injection;

namespace Kestrune.Interface.Sound;

/// <summary>Plays each effect on an object of its own, and keeps the mixer in step with the player's switches.</summary>
public sealed class Sounds(SoundsView view) : ISounds, IInitializable
{
    public const float MinVolume = Mixer.SilentDecibels;

    // Each names a stored switch and the mixer's volume that it governs.
    private const string MusicKey = "music";
    private const string SoundKey = "sound";

    private SoundSource source = null!;
    private Mixer mixer = null!;
    private PrefsStoredValue<bool> musicEnabled = null!;
    private PrefsStoredValue<bool> soundsEnabled = null!;
    private float musicVolume;
    private float soundsVolume;
    private bool isMuted;

    public bool SoundsEnabled
    {
        get => soundsEnabled.Value;
        set => soundsEnabled.Value = value;
    }

    public bool MusicEnabled
    {
        get => musicEnabled.Value;
        set => musicEnabled.Value = value;
    }

    public void Initialize() => (source, mixer) = (view.audioSource, view.mixer);

    /// <summary>
    /// The switch is not checked here: the theme runs on at the silent level, and is heard from
    /// where it has got to once music is turned on.
    /// </summary>
    public void PlayTheme(AudioClip? clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    public void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1)
    {
        // An effect asked for while sounds are off or muted is dropped, not played later.
        if (clip is not null && SoundsEnabled && !isMuted)
        {
            view.soundPrefab.Instantiate(view.SceneObject).Play(clip, volume, delay, pitch, duration);
        }
    }

    public void Mute() => SetMuted(true);

    public void Unmute() => SetMuted(false);

    public void ApplySettings(bool music, bool sound)
    {
        musicEnabled = new PrefsStoredValue<bool>(MusicKey, SwitchMusic, music);
        soundsEnabled = new PrefsStoredValue<bool>(SoundKey, SwitchSounds, sound);
    }

    public void SetMasterVolume(float musicVolume, float soundsVolume)
    {
        // Turns a share into decibels: 1 gives 0, 0 gives MinVolume and 0.5 gives half of
        // MinVolume. The mixer itself changes only at the next switch call.
        this.soundsVolume = (1 - soundsVolume) * MinVolume;
        this.musicVolume = (1 - musicVolume) * MinVolume;
    }

    private void SetMuted(bool muted)
    {
        // Set before the two calls, which read it. They get the stored switches unchanged, so
        // unmuting brings back the player's choice.
        isMuted = muted;
        SwitchMusic(MusicEnabled);
        SwitchSounds(SoundsEnabled);
    }

    private void SwitchMusic(bool isOn) => mixer.SetLevel(MusicKey, isOn && !isMuted ? musicVolume : MinVolume);

    private void SwitchSounds(bool isOn) => mixer.SetLevel(SoundKey, isOn && !isMuted ? soundsVolume : MinVolume);
}
