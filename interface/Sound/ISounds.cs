using Kestrune.Engine.Audio;

namespace Kestrune.Interface.Sound;

/// <summary>Sound effects and one channel of music, behind the player's switches.</summary>
public interface ISounds
{
    bool SoundsEnabled { get; set; }

    bool MusicEnabled { get; set; }

    void PlayTheme(AudioClip? clip, float volume);

    /// <summary>Plays a clip once. Its duration includes the delay; a negative one stands for the clip's length.</summary>
    void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1);

    /// <summary>Silences the game until <see cref="Unmute"/>. The player's switches stay as they are.</summary>
    void Mute();

    void Unmute();

    /// <summary>Restores the stored switches. The values given are those of a first start.</summary>
    void ApplySettings(bool music, bool sound);

    /// <summary>Sets, from 0 to 1, the volumes that the switches turn on from now on.</summary>
    void SetMasterVolume(float musicVolume, float soundsVolume);
}
