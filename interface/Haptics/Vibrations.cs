/*
 * Forwards haptic requests to the host's IVibrator, and drops them if the switch is off or the
 * host has no such service. The Impact overloads share the Vibrator property, which checks both
 * anew at each call. ApplySettings must come first, since it creates the stored switch.
 */
using Kestrune.Core.Utils;
using Kestrune.Engine.Hosting;

namespace Kestrune.Interface.Haptics;

/// <summary>Passes haptics on to the host's vibrator while the player wants them.</summary>
public sealed class Vibrations : IVibrations
{
    /// <summary>
    /// Null until ApplySettings has run; before that, Enabled and the Impact overloads throw.
    /// </summary>
    private PrefsStoredValue<bool> enabled = null!;

    public bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    private IVibrator? Vibrator => Enabled ? Application.Host.FindService<IVibrator>() : null;

    public void Impact(VibrationPreset preset) => Vibrator?.PlayPreset(preset);

    public void Impact(float intensity, float sharpness) => Vibrator?.PlayTransient(intensity, sharpness);

    public void Impact(float intensity, float sharpness, float duration) =>
        Vibrator?.PlayContinuous(intensity, sharpness, duration);

    public void Impact(AdvancedVibration vibration) => Vibrator?.PlayPattern(
        vibration.AHAPFile?.Text, vibration.waveFormAsset, vibration.rumbleWaveFormAsset, VibrationPreset.LightImpact);

    /// <summary>
    /// The key identifies the player's stored choice, so another key would no longer find it.
    /// </summary>
    public void ApplySettings(bool enabled) => this.enabled = new PrefsStoredValue<bool>("vibrations", enabled);
}
