/*
 * Holds the authored values that GameSounds passes on: master volumes and switch defaults when it
 * initializes, the tap sound and haptic at each tap. The stored switches take over from the
 * defaults once the player has changed them.
 */
using Kestrune.Engine.Content;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound;

/// <summary>The game's volumes, its common sounds and the first values of the player's switches.</summary>
public class SoundSettings : SettingsAsset
{
    public SoundsAvailabilitySettings iosDefaultSettings = new();
    public SoundsAvailabilitySettings androidDefaultSettings = new();

    [Within(0, 1)]
    public float masterMusicVolume = 1;

    [Within(0, 1)]
    public float masterSoundsVolume = 1;

    public Music music = new();
    public Audio tap = new();
    public VibrationPreset tapVibro;

    /// <summary>
    /// The three switch defaults below are read through this property, so they come from one set.
    /// </summary>
    public SoundsAvailabilitySettings CurrentPlatformDefaultSettings => androidDefaultSettings;

    public bool MusicEnabled => CurrentPlatformDefaultSettings.musicEnabled;

    public bool SoundsEnabled => CurrentPlatformDefaultSettings.soundEnabled;

    public bool VibrationsEnabled => CurrentPlatformDefaultSettings.vibrationEnabled;
}
