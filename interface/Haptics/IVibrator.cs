namespace Kestrune.Interface.Haptics;

/// <summary>The host's haptics. A machine without a vibrator offers none, and nothing is felt.</summary>
public interface IVibrator
{
    /// <summary>Plays a preset where the device has it: with no plain vibration in its stead, and no gamepad rumble.</summary>
    void PlayPreset(VibrationPreset preset);

    void PlayTransient(float intensity, float sharpness);

    /// <summary>Plays nothing where the device cannot hum.</summary>
    void PlayContinuous(float intensity, float sharpness, float seconds);

    /// <summary>Plays, once, the form of the pattern that suits the device; the fallback if none does.</summary>
    void PlayPattern(
        string? iosPattern,
        AndroidVibrationPatternAsset? androidPattern,
        RumbleVibrationPatternAsset? rumblePattern,
        VibrationPreset fallback);
}
