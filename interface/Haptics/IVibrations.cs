namespace Kestrune.Interface.Haptics;

/// <summary>Haptics behind the player's switch.</summary>
public interface IVibrations
{
    bool Enabled { get; set; }

    void Impact(VibrationPreset preset);

    void Impact(float intensity, float sharpness);

    void Impact(float intensity, float sharpness, float duration);

    void Impact(AdvancedVibration vibration);

    /// <summary>Restores the stored switch. The value given is that of a first start.</summary>
    void ApplySettings(bool enabled);
}
